namespace TrovelQuinda.Game.Online.Backend;

/// <summary>The part of the profile that the backend keeps.</summary>
public sealed class SyncUserDataRequestDTO : BaseRequestDTO
{
    public string nickname = "";
    public string countryCode = "";
    public int level;
    public int highScore;
    public int gold;
    public int laserRushTier;
    public int fullLifeTimestamp;
    public int infiniteLifeTimestamp;
    public string trackerType = "";
    public List<PowerUpDTO> powerUps = [];
}

/// <summary>The answer to a sync.</summary>
public sealed class SyncUserDataResponseDTO : BaseResponseDTO
{
    public string country = "";
}

/// <summary>A number of power-ups of one kind.</summary>
public sealed class PowerUpDTO(PowerUpTypes type, int amount)
{
    public PowerUpTypes powerUpType = type;
    public int powerUpAmount = amount;

    public PowerUpDTO() : this(default, 0) { }
}

/// <summary>When the next free gold is due, as a moment and as seconds from now.</summary>
public sealed class ClaimFreeGoldResponseDTO : BaseResponseDTO
{
    public int freeGoldNextClaimTimestamp;
    public int freeGoldRemainingClaimTimestamp;
}

/// <summary>A new nickname.</summary>
public sealed class SetNicknameRequestDTO : BaseRequestDTO
{
    public string nickname = "";
}

/// <summary>A new country.</summary>
public sealed class SetCountryRequestDTO : BaseRequestDTO
{
    public string countryCode = "";
}

/// <summary>The country that the backend kept.</summary>
public sealed class SetCountryResponseDTO : BaseResponseDTO
{
    public string country = "";
}

/// <summary>The player's progress after a level.</summary>
public sealed class LevelCompleteRequestDTO : BaseRequestDTO
{
    public int level;
    public int highScore;
    public string nickname = "";
    public string countryCode = "";
}

/// <summary>The geolocation service's answer; its status is "success" when it found the country.</summary>
public sealed class FindCountryResponseDTO
{
    public string status = "";
    public string countryCode = "";
}

/// <summary>A social login.</summary>
public sealed class FbConnectRequestDTO : BaseRequestDTO
{
    public string jwt = "";
    public string fbId = "";
    public string accessToken = "";
}

/// <summary>The account behind a social login.</summary>
public sealed class FbConnectResponseDTO : BaseResponseDTO
{
    public bool success;
    public string userId = "";
    public string password = "";
    public string nickname = "";
    public int trophy;
}

/// <summary>A newly registered account.</summary>
public sealed class RegisterResponseDTO : BaseResponseDTO
{
    public bool success;
    public string id = "";
    public string password = "";
    public string country = "";
}
