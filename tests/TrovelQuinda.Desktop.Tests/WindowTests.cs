namespace TrovelQuinda.Desktop.Tests;

public sealed class WindowTests
{
    [WindowFact]
    public void A_real_click_presses_a_button_before_and_after_a_resize()
    {
        using var screen = new VirtualScreen();
        using var gallery = screen.Start("Gallery", "kit");

        screen.Click(270, 362);
        gallery.WaitForLine("PRESSED 1");

        // Wider and lower: the picture is 360 by 640, with a bar of 270 on either side.
        screen.Resize(900, 640);
        screen.Click(450, 241);
        gallery.WaitForLine("PRESSED 2");

        Assert.Equal(0, gallery.Signal("TERM"));
    }
}
