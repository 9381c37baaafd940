namespace TrovelQuinda.Game.Online.Teams;

// What the panel asks of the backend, and the answers that it keeps for as long as it is open.
public sealed partial class PanelGuild
{
    private List<GetGuildResponseDTO>? _appropriateJoinableGuilds;
    private GetGuildResponseDTO? _selfGuildInfo;
    private GetGuildResponseDTO? _foreignGuildInfo;

    internal GetGuildResponseDTO? SelfGuildInfo => _selfGuildInfo;

    private static string SelfGuildId => Profile.GetGuildData()?.guildId ?? "";

    public void GetForeignGuildInfo(string guildId, Action<GetGuildResponseDTO> onReady) => Fetch(
        cached: _foreignGuildInfo?.guildId == guildId ? _foreignGuildInfo : null,
        onAnswer => Guilds.GetGuild(guildId, onAnswer),
        team => onReady(_foreignGuildInfo = team));

    /// <summary>Catches up with a change that the chat has announced, without holding the player up.</summary>
    internal void RefreshSelfGuildInfo()
    {
        if (!Guilds.IsUserJoinedGuild())
        {
            return;
        }

        Guilds.GetGuild(SelfGuildId, (_, team) =>
        {
            // The player may have left this team while the answer was on its way.
            if (IsClosed || team is null || team.guildId != SelfGuildId)
            {
                return;
            }

            _selfGuildInfo = team;
            if (_currentGuildTab == GuildTabs.Tab1)
            {
                ShowChat(team);
            }
            else if (_currentGuildTab == GuildTabs.Tab2)
            {
                ShowTeamView(team);
            }
        });
    }

    private void GetSelfGuildInfo(Action<GetGuildResponseDTO> onReady) =>
        Fetch(_selfGuildInfo, onAnswer => Guilds.GetGuild(SelfGuildId, onAnswer), team => onReady(_selfGuildInfo = team));

    private void GetAppropriateJoinableGuilds(Action<List<GetGuildResponseDTO>> onReady) =>
        Fetch(_appropriateJoinableGuilds, Guilds.GetAppropriateJoinableGuilds, teams => onReady(_appropriateJoinableGuilds = teams));

    /// <summary>Goes on with what is cached, or else asks behind the preloader; a failure ends in the warning.</summary>
    private void Fetch<T>(T? cached, Action<Action<ReturnCodes, T?>> request, Action<T> onReady) where T : class
    {
        if (cached is not null)
        {
            onReady(cached);
            return;
        }

        HideNotices();
        SetPreloaderStatus(true);
        request((_, answer) =>
        {
            if (IsClosed)
            {
                return;
            }

            SetPreloaderStatus(false);
            _warning.SetActive(answer is null);
            if (answer is not null)
            {
                onReady(answer);
            }
        });
    }
}
