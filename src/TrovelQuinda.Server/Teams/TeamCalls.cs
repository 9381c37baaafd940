using TrovelQuinda.Server.Players;
using TrovelQuinda.Server.Wire;

namespace TrovelQuinda.Server.Teams;

/// <summary>The seven team calls and the rules of who may do what.</summary>
/// <param name="onLeft">Hears, once it is stored, of each player who is no longer in a team: left, moved or founded another.</param>
internal sealed class TeamCalls(Action<string, Player> onLeft)
{
    private const int MinNameLength = 3;
    private const int MaxNameLength = 40;
    private const int MaxDescriptionLength = 200;

    public void Map(SignedCalls calls)
    {
        calls.MapRead<CountryRequest>("/app/getAppropriateJoinableGuilds", (call, request) => Joinable(call, request.CountryCode));
        calls.MapRead<SearchRequest>("/app/searchAppropriateGuilds", Search);
        calls.MapRead<TeamRequest>("/app/getGuild", (call, request) => Show(call, request.GuildId));
        calls.Map<FoundRequest>("/app/createGuild", Found);
        calls.Map<TeamRequest>("/app/joinGuild", (call, request) => Join(call, request.GuildId));
        calls.Map<LeaveRequest>("/app/leaveGuild", Leave);
        calls.Map<EditRequest>("/app/updateGuild", Edit);
    }

    private static Answer Joinable(Call call, string country) =>
        Country.IsCode(country) ? List(call, call.Db.JoinableTeamIds(call.Caller, country)) : ReturnCode.InvalidFields;

    private static Answer Search(Call call, SearchRequest request)
    {
        // The game trims nothing, but a pattern of spaces alone would match every team there is.
        var pattern = request.SearchGuildPattern;
        return !Country.IsCode(request.CountryCode) || string.IsNullOrWhiteSpace(pattern) ? ReturnCode.InvalidFields
            : pattern.Length >= MinNameLength && IsPlain(pattern) ? List(call, call.Db.TeamIdsMatching(pattern.Trim(), request.CountryCode))
            : ReturnCode.InvalidSearchPattern;
    }

    private Answer Found(Call call, FoundRequest form)
    {
        var refusal = !Country.IsCode(form.CountryCode)
            ? ReturnCode.InvalidFields
            : Fault(form, highestRequirement: call.Caller.Level);
        if (refusal is { } code)
        {
            return code;
        }

        // A game that was reset, or lost an answer, knows of no team to leave first.
        return MoveTo(call, call.Db.AddTeam(form, call.Caller));
    }

    private Answer Join(Call call, string teamId)
    {
        // Joining again is a success, so that a player whose first answer was lost can still get in.
        if (call.Db.TeamIdOf(call.Caller) == teamId)
        {
            return Show(call, teamId);
        }

        ReturnCode? refusal = call.Db.FindTeam(teamId, call.Caller) switch
        {
            null => ReturnCode.MissingGuild,
            { Status: not Team.OpenStatus } => ReturnCode.InvalidGuildStatus,
            { Members.Count: >= Team.MaxMembers } => ReturnCode.AlreadyFullGuild,
            var team when call.Caller.Level < team.MinLevelRequirement => ReturnCode.InvalidGuildLevelRequirement,
            _ => null,
        };
        return refusal ?? MoveTo(call, teamId);
    }

    private Answer MoveTo(Call call, string teamId)
    {
        if (call.Db.TeamIdOf(call.Caller) is { } currentTeamId)
        {
            Remove(call, currentTeamId);
        }

        call.Db.AddMember(teamId, call.Caller, call.Now);
        return Show(call, teamId);
    }

    private Answer Leave(Call call, LeaveRequest request)
    {
        if (!Country.IsCode(request.CountryCode))
        {
            return ReturnCode.InvalidFields;
        }

        // Leaving again is a success too, or a lost answer would tie the game to a team that the player is no longer in.
        if (call.Db.TeamIdOf(call.Caller) is { } teamId)
        {
            if (teamId != request.GuildId)
            {
                return ReturnCode.NotJoinedGuild;
            }

            Remove(call, teamId);
        }

        return Joinable(call, request.CountryCode);
    }

    private void Remove(Call call, string teamId)
    {
        call.Db.RemoveMember(teamId, call.Caller);
        call.OnceStored(() => onLeft(teamId, call.Caller));
    }

    private static Answer Edit(Call call, EditRequest form)
    {
        // A leader who inherited the team may keep a requirement above their own level.
        var refusal = call.Db.FindTeam(form.GuildId, call.Caller) is not { } team ? ReturnCode.MissingGuild
            : !call.Db.IsLeader(form.GuildId, call.Caller) ? ReturnCode.InvalidGuildMember
            : Fault(form, highestRequirement: Math.Max(call.Caller.Level, team.MinLevelRequirement));
        if (refusal is { } code)
        {
            return code;
        }

        call.Db.EditTeam(form);
        return Show(call, form.GuildId);
    }

    private static ReturnCode? Fault(TeamForm form, int highestRequirement) => form switch
    {
        { GuildName.Length: < MinNameLength or > MaxNameLength } => ReturnCode.InvalidGuildName,
        { GuildName: var name } when string.IsNullOrWhiteSpace(name) || !IsPlain(name) => ReturnCode.InvalidGuildName,
        { GuildDescription: var text } when text.Length > MaxDescriptionLength || !IsPlain(text) => ReturnCode.InvalidFields,
        { MinLevelRequirement: var level } when level < 0 || level > highestRequirement => ReturnCode.InvalidGuildLevelRequirement,
        { Avatar: < 0 or > Team.LastAvatar } or { Status: not (Team.ClosedStatus or Team.OpenStatus) } => ReturnCode.InvalidFields,
        _ => null,
    };

    private static bool IsPlain(string text) => text.All(character => character == ' ' || char.IsAsciiLetterOrDigit(character));

    private static Answer Show(Call call, string teamId) =>
        call.Db.FindTeam(teamId, call.Caller) is { } team ? new TeamAnswer(teamId, team) : new Answer(ReturnCode.MissingGuild);

    private static TeamListAnswer List(Call call, List<string> teamIds) =>
        new([.. teamIds.Select(id => Show(call, id)).OfType<TeamAnswer>()]);
}
