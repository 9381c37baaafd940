using TrovelQuinda.Game.Online.Teams.Rows;
using TrovelQuinda.Harness.Online;

namespace TrovelQuinda.Harness;

public sealed partial class TestGame
{
    /// <summary>Has the scripted backend list, find, show and admit to these teams; the player is in the first.</summary>
    public TestGame WithTeams(GetGuildResponseDTO? own, params GetGuildResponseDTO[] others)
    {
        GetGuildResponseDTO[] all = own is null ? others : [own, .. others];
        User.SetGuildData(new GuildDataDTO(own?.guildId));
        Backend.Answer("/app/getAppropriateJoinableGuilds", new GetGuildsResponseDTO { guilds = [.. others] });
        Backend.Answer("/app/leaveGuild", new GetGuildsResponseDTO { guilds = [.. others] });
        Backend.Answer("/app/searchAppropriateGuilds", new GetGuildsResponseDTO { guilds = [.. all] });
        Backend.Answer("/app/getGuild", Named);
        Backend.Answer("/app/joinGuild", Named);
        return this;

        HttpReply Named(HttpCall call) =>
            ScriptedBackend.Signed(all.First(team => team.guildId == RecordJson.Read<GetGuildRequestDTO>(call.Body)!.guildId));
    }

    public void OpenTeams() => OpenPopup(popups => popups.ShowGuildPopup());

    public void OpenLeaderboard() => OpenPopup(popups => popups.ShowLeaderboardPopup());

    /// <summary>Closes the popup with its button, and waits until it has gone.</summary>
    public void ClosePopup()
    {
        Click("Close");
        WaitUntil(() => !Registry.PopupController.IsPopupActive());
    }

    /// <summary>Clicks a field and types after what it holds.</summary>
    public void TypeInto(string fieldName, string text)
    {
        Click(fieldName);
        PressKey(Key.End);
        Type(text);
    }

    public void SearchTeams(string pattern)
    {
        Click("search");
        TypeInto("Search by name", pattern);
        Click("Find");
    }

    /// <summary>Clicks the button on a listed team's row.</summary>
    public void ViewTeam(string name)
    {
        var rows = FindAll<GuildItem>().Where(row => row.IsRunning && row._guildNameText.Text == name);
        WaitUntil(rows.Any, what: $"a row for the team '{name}'");
        Click(rows.First().Node.FindBelow<Button>()!);
    }

    private void OpenPopup(Action<PopupController> show)
    {
        show(Registry.PopupController);
        WaitUntil(() => Registry.PopupController.GetCurrentActivePopup()!.Node.LocalScale == Vector3.One);
    }
}
