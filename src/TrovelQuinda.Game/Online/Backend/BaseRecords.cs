namespace TrovelQuinda.Game.Online.Backend;

/// <summary>The head of every signed request.</summary>
public class BaseRequestDTO
{
    public string salt = "";
}

/// <summary>The head of every signed answer; a fresh one is exactly what a failed call delivers.</summary>
public class BaseResponseDTO
{
    public string salt = "";
    public ReturnCodes serverReturnCode = ReturnCodes.InternalServerError;
    public int serverTimestamp = (int)Time.Wall.GetUtcNow().ToUnixTimeSeconds();
}

/// <summary>The head of the level designer's requests, which carry the admin token in place of a signature.</summary>
public class AdminRequestBaseDTO
{
    public string key = SecretSettings.Current.AdminToken;
}

/// <summary>The answer that <see cref="NetworkController.PostRequest"/> reads.</summary>
public sealed class SyncResponseDTO
{
    public string data = "";
    public string hash = "";
    public string salt = "";
    public bool success;
}
