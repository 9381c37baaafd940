namespace TrovelQuinda.Content.Art;

/// <summary>The pictures of the team screen and the leaderboard.</summary>
public static class TeamArt
{
    private const string ShieldPath = "M64 7Q88 19 112 19V62Q112 102 64 122 16 102 16 62V19Q40 19 64 7Z";

    /// <summary>The crest that every team bears: crossed hammers on a shield.</summary>
    public static Sprite Crest { get; } = Shield("#8A55DC", "#6C3FB5", $"""
        <g transform="rotate(-40 64 66)">{Hammer}</g><g transform="rotate(40 64 66)">{Hammer}</g>
        """);

    /// <summary>The shield that guards the player's data.</summary>
    public static Sprite Privacy { get; } = Shield("#52B2FF", "#2E8CEB", """
        <path d="M43 63 58 78 86 46" fill="none" stroke-width="21"/>
        <path d="M43 63 58 78 86 46" fill="none" stroke="#fff" stroke-width="12"/>
        """);

    /// <summary>An open door with an arrow that leads out of it.</summary>
    public static Sprite Door { get; } = new(128, 128, """
        <g stroke="#2A1E3A" stroke-width="5" stroke-linejoin="round" stroke-linecap="round">
          <path d="M16 112V20Q16 12 24 12H76Q84 12 84 20V112Z" fill="#B5683A"/><path d="M27 112V23H73V112Z" fill="#FFE680"/>
          <path d="M27 23 54 33V122L27 112Z" fill="#D98A45"/><path d="M35 38V100" stroke="#F0B273" stroke-width="4"/>
          <circle cx="46" cy="76" r="2" fill="#2A1E3A"/><path d="M66 59H96V45L122 68 96 91V77H66Z" fill="#F0483E"/>
        </g>
        """);

    /// <summary>A white disc with a rim, to be tinted gold, silver or bronze.</summary>
    public static Sprite Medal { get; } = Icons.Picture("""
        <circle cx="32" cy="32" r="28" fill="#D9D2DC"/><circle cx="32" cy="30.5" r="23" fill="#fff" stroke="none"/>
        """);

    /// <summary>The green lamp beside the count of members who are in the chat.</summary>
    public static Sprite Online { get; } = Icons.Picture("""
        <circle cx="32" cy="32" r="21" fill="#5CC639" stroke-width="5"/>
        <path d="M21 29A12 12 0 0 1 29 21" fill="none" stroke="#E0FFD0" stroke-width="5"/>
        """);

    /// <summary>The white tip of a speech bubble, pointing down and to the left.</summary>
    public static Sprite BubbleTail { get; } = new(28, 24, """<path d="M10 0Q10 15 1 21.5 0 24 3 24H28V0Z" fill="#fff"/>""");

    private static string Hammer => """
        <rect x="59.5" y="44" width="9" height="54" rx="4.5" fill="#E9A05B" stroke-width="4"/>
        <rect x="49" y="31" width="30" height="18" rx="4" fill="#D5DDE6" stroke-width="4"/>
        <path d="M55 37H68" stroke="#fff" stroke-width="3"/>
        """;

    private static Sprite Shield(string lit, string shaded, string charge) => new(128, 128, $"""
        <g stroke="#2A1E3A" stroke-width="5" stroke-linejoin="round" stroke-linecap="round">
          <path d="{ShieldPath}" fill="#FFC21A"/>
          <g stroke="none" transform="translate(64 64) scale(.82) translate(-64 -64)">
            <path d="{ShieldPath}" fill="{shaded}"/><path d="M64 7V122Q16 102 16 62V19Q40 19 64 7Z" fill="{lit}"/>
          </g>
          {charge}
        </g>
        """);
}
