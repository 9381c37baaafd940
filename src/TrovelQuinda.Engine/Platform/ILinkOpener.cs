namespace TrovelQuinda.Engine.Platform;

/// <summary>Hands a web or mail address to the system's program for it.</summary>
public interface ILinkOpener
{
    void Open(string url);
}
