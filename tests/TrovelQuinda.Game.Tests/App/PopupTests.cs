using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.App;

public sealed class PopupTests : IDisposable
{
    private readonly TestGame _game = TestGame.InEmptyScene();
    private readonly List<string> _closed = [];

    private PopupController Popups => _game.Registry.PopupController;

    private bool IsDim => Popups._darkImage.IsRunning;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Popups_take_turns_over_one_dim_even_while_the_game_is_paused()
    {
        Time.Scale = 0;
        string[] messages = ["One", "Two", "Three"];
        Array.ForEach(messages, Show);

        foreach (var message in messages)
        {
            _game.Wait(0.3f);
            Assert.Equal([message], _game.Texts.Intersect(messages));
            _game.Click("OK");
            _game.WaitUntil(() => _closed.Contains(message) || !IsDim);
            Assert.Equal(message != "Three", IsDim);
        }

        Assert.Equal(messages, _closed);
        Assert.Empty(_game.FindAll<Popup>());
        Assert.Equal(3, _game.Reported("ShowMessagePopup", "breadcrumb").Count);
    }

    [Fact]
    public void Closing_twice_answers_once_and_leaves_the_next_popup_open()
    {
        Show("One");
        Show("Two");
        _game.Wait(0.3f);
        var first = _game.Find<MessagePopup>();
        var ok = _game.FindControl("OK")!;

        _game.Click(ok);
        Assert.False(_game.CanClick(ok));
        Popups.CloseActivePopup(closeDark: true, () => _closed.Add("again"));
        _game.Wait(1);
        first.ClosePopup(closeDark: true, () => _closed.Add("late"));
        _game.Wait(1);

        Assert.Equal(["One"], _closed);
        Assert.True(_game.Shows("Two"));
    }

    [Fact]
    public void The_dim_can_be_kept_for_a_popup_that_follows()
    {
        Show("One");
        _game.Step(3);
        Popups.GetCurrentActivePopup()!.ClosePopup(closeDark: false, () => _closed.Add($"dim {IsDim}"));
        _game.Wait(0.3f);
        Popups.CloseActivePopup(closeDark: true, () => _closed.Add("nothing open"));
        Assert.Equal(["dim True", "nothing open"], _closed);

        Popups.ShowNoConnectionPopup(new PopupArgs());
        _game.Click("OK");
        _game.WaitUntil(() => !IsDim && !Popups.IsPopupActive(), seconds: 1);
    }

    private void Show(string message) => Popups.ShowMessagePopup(new MessagePopupArgs(message, null, () => _closed.Add(message)));
}
