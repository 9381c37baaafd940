/*
 * Owns the members of one crowd and steers them along a row of checkpoints. InitializeCrowd resets
 * the run's state and spawns the members, and ReleaseCrowd starts them walking. Members then
 * report arrivals through ReachCheckpoint, which advances _currentCheckpointIndex and sends
 * everyone on with SendOn, until the last checkpoint schedules FinishLevel. RemoveAIFromCrowd
 * moves a lost member to a second list, so that DestroyAllCrowd can still release it. The class
 * also times the booster, filters repeated pickups and re-skins the crowd while it is preparing.
 */
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Meta.Skins;

namespace TrovelQuinda.Game.Modes.Crowd;

/// <summary>Runs one crowd: lines it up, walks it from checkpoint to checkpoint, passes the lead on and reports what befalls it.</summary>
public sealed partial class CrowdController : Component
{
    private const float FinishDelay = 0.5f;

    internal GamePlaySceneController _gamePlaySceneController = null!;
    internal Template<CrowdAIController> _crowdAIPrefab = null!;
    internal Gradient _boosterGradient = null!;
    internal float _evaluateBoosterColorSpeed = 0.5f;

    private readonly List<CrowdAIController> _crowdAIControllers = [];
    private readonly List<CrowdAIController> _dieCrowdAIControllers = [];
    /// <summary>
    /// Holds each pair of kind and node already reported, so a diamond touched by several members
    /// raises OnCrowdHitSupport once per run.
    /// </summary>
    private readonly HashSet<(SupportTypes, Node)> _reportedSupports = [];
    private SkinController _skinController = null!;
    private Node[] _checkpointTransforms = [];
    /// <summary>
    /// Checkpoint 0 is where the crowd lines up, so the first target is number 1.
    /// </summary>
    private int _currentCheckpointIndex = 1;
    private Routine? _boosterRoutine;
    private Routine? _pendingFinish;

    public event Action? OnCrowdJoin;
    public event Action? OnCrowdDie;
    public event Action? OnAllCrowdDie;
    public event Action? OnCrowdLeaderChange;
    public event Action? OnCrowdFinishLevel;
    public event Action<SupportTypes, Node>? OnCrowdHitSupport;

    public bool IsPreparing { get; private set; } = true;
    public bool ShouldCrowdMove { get; private set; }
    public bool IsMoving { get; private set; }
    public bool IsInCheckpoint { get; private set; }
    public bool IsInBoosterMode { get; private set; }
    public int TotalBoosterModeCount { get; private set; }
    public int CurrentCrowdAmount => _crowdAIControllers.Count;
    public float VerticalSpeedMultiplier => 1;
    public CrowdAIController? CrowdLeader { get; private set; }
    public Node? CurrentCheckPoint { get; private set; }

    /// <summary>The living members in the order in which they joined.</summary>
    public IReadOnlyList<CrowdAIController> Members => _crowdAIControllers;

    private LeaderIndicatorBarUI LeaderIndicator => _gamePlaySceneController.GameplayUI.LeaderIndicatorBarUI;

    /// <summary>Forgets any earlier crowd and lines up a new one, leader included, at the first of at least two checkpoints.</summary>
    public void InitializeCrowd(int initialCrowdAmount, SkinConfig skinConfig, IEnumerable<Node> checkpointTransforms)
    {
        InitializeVariables(initialCrowdAmount);
        _checkpointTransforms = [.. checkpointTransforms];
        CurrentCheckPoint = _checkpointTransforms[_currentCheckpointIndex];

        var start = _checkpointTransforms[0].Position;
        CrowdLeader = Spawn(CrowdTypes.Leader, start);
        // The leader joins first and so heads Members. For an amount of 10, FollowerPlaces then
        // yields 6 places in the first row and 3 in the second, and OnCrowdJoin is raised ten
        // times in all.
        AddAIToCrowd(CrowdLeader);
        foreach (var place in FollowerPlaces(start))
        {
            AddAIToCrowd(Spawn(CrowdTypes.Follower, place));
        }

        CrowdAIController Spawn(CrowdTypes role, Vector3 place) =>
            Pool.Spawn(_crowdAIPrefab, Node).At(place + _initializeOffset)
                .Also(member => member.InitializeCrowdAI(this, role, skinConfig));
    }

    /// <summary>
    /// Ends the preparing phase, after which OnSkinEquipped leaves the crowd alone, and lets
    /// members notice checkpoints, since their OnFrame tests ShouldCrowdMove.
    /// </summary>
    public void ReleaseCrowd()
    {
        (ShouldCrowdMove, IsPreparing) = (true, false);
        _crowdAIControllers.ForEach(member => member.ReleaseAI());
        MoveAI();
    }

    public void MoveAI()
    {
        // SendOn does nothing while this flag is false, so it has to be set before the loop.
        IsMoving = true;
        _crowdAIControllers.ForEach(SendOn);
    }

    public void StopAI()
    {
        // With the flag down, a change of leader or a checkpoint reached sets nobody walking until
        // MoveAI is called.
        IsMoving = false;
        _crowdAIControllers.ForEach(member => member.StopAI());
    }

    /// <summary>The members keep their course but no longer notice checkpoints.</summary>
    public void StopCrowd() => ShouldCrowdMove = false;

    public void DestroyAllCrowd()
    {
        _crowdAIControllers.ForEach(member => member.DestroyAI());
        _dieCrowdAIControllers.ForEach(member => member.DestroyAI());
    }

    /// <summary>
    /// A member already listed is neither added again nor announced. This gives the newcomer no
    /// role and doesn't send it walking.
    /// </summary>
    public void AddAIToCrowd(CrowdAIController member)
    {
        if (!_crowdAIControllers.Contains(member))
        {
            _crowdAIControllers.Add(member);
            OnCrowdJoin.SafeInvoke();
        }
    }

    public void RemoveAIFromCrowd(CrowdAIController member)
    {
        // Remove returns false for a member not in the list, so a second report of the same loss
        // raises nothing. The count is read after the removal, so losing the last member raises
        // OnAllCrowdDie instead of OnCrowdDie.
        if (_crowdAIControllers.Remove(member))
        {
            _dieCrowdAIControllers.Add(member);
            (CurrentCrowdAmount == 0 ? OnAllCrowdDie : OnCrowdDie).SafeInvoke();
        }
    }

    /// <summary>Hands the lead to whoever is farthest ahead.</summary>
    public void ChangeCrowdLeader()
    {
        // MaxBy gives null for an empty list, so a crowd with nobody left keeps its old
        // CrowdLeader and raises no event. When two are level in Z, the one who joined earlier
        // wins.
        if (_crowdAIControllers.MaxBy(member => member.Node.Position.Z) is { } foremost)
        {
            CrowdLeader = foremost;
            foremost.SetAsLeader(fromFollower: false);
            // Taking the role clears the agent's velocity, so the new leader is given its
            // destination again.
            SendOn(foremost);
            OnCrowdLeaderChange.SafeInvoke();
        }
    }

    /// <summary>One member's arrival turns the whole crowd toward the next checkpoint, or after the last one ends the run.</summary>
    public void ReachCheckpoint(CrowdAIController arrived)
    {
        // The flag is up while the crowd is being turned and, after the last checkpoint, until the
        // next InitializeCrowd. Later arrivals therefore neither advance the index nor schedule a
        // second finish.
        if (IsInCheckpoint)
        {
            return;
        }

        IsInCheckpoint = true;
        // With 3 checkpoints, the first arrival raises the index from 1 to 2 and sends the crowd
        // to the last one; the second raises it to 3 and ends the run.
        if (++_currentCheckpointIndex == _checkpointTransforms.Length)
        {
            _pendingFinish = CallAfter(FinishDelay, FinishLevel);
            return;
        }

        CurrentCheckPoint = _checkpointTransforms[_currentCheckpointIndex];
        foreach (var member in _crowdAIControllers)
        {
            // ReachCheckpoint drops the old destination and MoveCheckpoint clears the waiting
            // mark. SendOn has to come last, because MoveAI refuses a member that is still marked.
            member.ReachCheckpoint();
            member.MoveCheckpoint();
            SendOn(member);
        }

        IsInCheckpoint = false;
    }

    public void FinishLevel()
    {
        // DanceAI skips members that already dance, but the event below is raised on every call.
        _crowdAIControllers.ForEach(member => member.DanceAI());
        OnCrowdFinishLevel.SafeInvoke();
    }

    public void CollectDiamond(Node diamond) => Report(SupportTypes.Diamond, diamond);

    public void CollectBonus(Node bonus) => Report(SupportTypes.Bonus, bonus);

    public void StartBoosterMode()
    {
        // Stopping a running booster first makes a second one restart the full time instead of
        // running two routines side by side.
        StopBoosterMode();
        IsInBoosterMode = true;
        TotalBoosterModeCount++;
        _boosterRoutine = StartRoutine(Boost());
    }

    /// <summary>Ends a booster early; the marker keeps the colour that it has.</summary>
    public void StopBoosterMode()
    {
        _boosterRoutine?.Stop();
        (_boosterRoutine, IsInBoosterMode) = (null, false);
    }

    protected override void OnStart()
    {
        _skinController = ControllerManager.Instance.SkinController;
        _skinController.SkinEquipped += OnSkinEquipped;
    }

    protected override void OnDestroy()
    {
        // The skin controller is fetched in OnStart, so it is still null if the component is
        // destroyed before that.
        _skinController?.SkinEquipped -= OnSkinEquipped;
        StopBoosterMode();
    }

    private void InitializeVariables(int initialCrowdAmount)
    {
        // The last crowd's finish must not set a new one dancing at its start.
        _pendingFinish?.Stop();
        StopBoosterMode();
        (IsPreparing, ShouldCrowdMove, IsMoving, IsInCheckpoint) = (true, false, false, false);
        (_initialCrowdAmount, _currentCheckpointIndex, TotalBoosterModeCount) = (initialCrowdAmount, 1, 0);
        _crowdAIControllers.Clear();
        _dieCrowdAIControllers.Clear();
        _reportedSupports.Clear();
    }

    private void SendOn(CrowdAIController member)
    {
        // Also skips a crowd that has no checkpoint yet, before InitializeCrowd has run.
        if (IsMoving && CurrentCheckPoint is { } checkpoint)
        {
            member.MoveAI(checkpoint);
        }
    }

    private void Report(SupportTypes kind, Node support)
    {
        if (_reportedSupports.Add((kind, support)))
        {
            OnCrowdHitSupport.SafeInvoke(kind, support);
        }
    }

    private IEnumerator<Wait> Boost()
    {
        for (var elapsed = 0f; elapsed < GameConstants.TOKEN_BOOSTER_TIME_SECONDS; elapsed += Time.StepLength)
        {
            // Wrap folds the product into the gradient's range of 0 to 1. At a speed of 0.5 the
            // colours repeat every 2 seconds: 3 seconds gives 1.5, which wraps to 0.5.
            LeaderIndicator.ChangeColor(_boosterGradient.Evaluate(Scalar.Wrap(elapsed * _evaluateBoosterColorSpeed, 1)));
            yield return Wait.Step;
        }

        LeaderIndicator.ResetColor();
        (_boosterRoutine, IsInBoosterMode) = (null, false);
    }

    private void OnSkinEquipped(SkinTypes previous, SkinTypes current)
    {
        // Once released, the crowd keeps its skin for the run. A skin type without a config
        // changes nothing.
        if (IsPreparing && _skinController.GetAppropriateSkinConfigFromSkinType(current) is { } skinConfig)
        {
            _crowdAIControllers.ForEach(member => member.BindSkinInGame(skinConfig));
            LeaderIndicator.ChangeColor(skinConfig.SkinColor);
        }
    }
}
