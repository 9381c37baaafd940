using System.Text.Json;
using System.Text.Json.Nodes;
using TrovelQuinda.Harness;
using TrovelQuinda.Services.Storage;

namespace TrovelQuinda.Desktop.Tests;

/// <summary>A real data folder, and the profile in it as another process finds it.</summary>
internal sealed class SavedGame : IDisposable
{
    /// <summary>Gives this thread the shipped secrets, to check stored hashes with.</summary>
    private readonly TestGame _secrets = new(new TestSetup { Scene = SceneNames.Empty });

    public TempFolder Folder { get; } = new();

    public string TokenFile => Folder["server/session-token"];

    /// <summary>The profile in the preference file, which has to pass its hash; null before the first flush.</summary>
    public User? Profile
    {
        get
        {
            if (!File.Exists(Folder[PreferenceFile.Name]))
            {
                return null;
            }

            var stored = JsonNode.Parse(File.ReadAllText(Folder[PreferenceFile.Name]))!;
            _secrets.World.MakeCurrent();
            var (json, hash) = ((string)stored["current_user"]!, (string?)stored["current_user_hash"]);
            Assert.Equal(HashStringHelper.GetSha256Hash(json, GameConstants.TOKEN_USER_SALT_PASSWORD), hash);
            return RecordJson.Read<User>(json);
        }
    }

    /// <summary>The folder of a player whose painted pieces earn gold, so that the running game flushes every second.</summary>
    public static SavedGame WithShowroom()
    {
        var saved = new SavedGame();
        using var game = new TestGame(new TestSetup { Profile = Showrooms.Earning(10, 20, 30), Disk = Showrooms.PaintFor(3) });
        File.WriteAllText(saved.Folder[PreferenceFile.Name], JsonSerializer.Serialize(game.Disk.Preferences));
        File.Copy(saved.Folder[PreferenceFile.Name], saved.Folder[PreferenceFile.PreviousName]);
        foreach (var (name, bytes) in game.Disk.Files)
        {
            File.WriteAllBytes(saved.Folder[name], bytes);
        }

        return saved;
    }

    public void Dispose()
    {
        _secrets.Dispose();
        Folder.Dispose();
    }
}
