using System.Text;

namespace TrovelQuinda.Game.Online.Backend;

/// <summary>One of a designer's levels, its JSON text wrapped in Base64.</summary>
public sealed class LevelEditorSaveDTO(int level, string levelJson)
{
    public int level = level;
    public string levelData = Convert.ToBase64String(Encoding.UTF8.GetBytes(levelJson));

    public LevelEditorSaveDTO() : this(0, "") { }

    public string GetLevelJson() => Encoding.UTF8.GetString(Convert.FromBase64String(levelData));
}
