namespace TrovelQuinda.Engine.Platform;

/// <summary>Hands a web or mail address to the system's program for it.</summary>
public interface ILinkOpener
{
    /// <summary>Tells whether a program took the link; false when the link is refused or nothing on the device can open it.</summary>
    bool Open(string url);
}
