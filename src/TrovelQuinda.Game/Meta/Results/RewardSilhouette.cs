namespace TrovelQuinda.Game.Meta.Results;

/// <summary>The next gift on the win screen: it takes the stage while its bar fills, then makes way for the piece.</summary>
public sealed class RewardSilhouette : Component
{
    private const float MoveSeconds = 0.5f;
    private const float BarMoveSeconds = 0.2f;

    internal GiftProgress _progress = null!;
    internal UiRect _rewardSilhouetteCollectPosRectTransform = null!;
    internal UiRect _rewardSilhouetteBarRectTransform = null!;
    internal Vector3 _initialRewardSilhouettePosition = new(0, 20, 0);
    internal Vector3 _initialRewardSilhouetteScale = new(1.13f);
    internal Vector3 _targetRewardSilhouetteScale = new(0.24f);
    internal Vector2 _initialRewardSilhouetteBarPosition = new(-120, -51);
    internal Vector2 _targetRewardSilhouetteBarPosition = new(-32, -51);

    private Vector3 Corner => _rewardSilhouetteCollectPosRectTransform.Position;

    /// <summary>Stores the progress that this win brings, and waits in the middle of the screen.</summary>
    public void ShowRaisedBy(int increase)
    {
        (Node.LocalPosition, Node.LocalScale) = (_initialRewardSilhouettePosition, _initialRewardSilhouetteScale);
        _rewardSilhouetteBarRectTransform.AnchoredPosition = _initialRewardSilhouetteBarPosition;
        _progress.Raise(increase);
    }

    /// <summary>After a gift box there is nothing to fill: the next gift waits in its corner, empty.</summary>
    public void ShowEmptyInCorner()
    {
        (Node.Position, Node.LocalScale) = (Corner, _targetRewardSilhouetteScale);
        _rewardSilhouetteBarRectTransform.AnchoredPosition = _targetRewardSilhouetteBarPosition;
        _progress.Show(0);
    }

    /// <summary>Fills the bar while the gift shrinks into its corner; <paramref name="onDone"/> follows the move, not the fill.</summary>
    public void FillAndMakeWay(Action onDone)
    {
        _progress.Fill();
        new TweenSequence(this)
            .Append(Node.TweenPosition(Corner, MoveSeconds), Node.TweenScale(_targetRewardSilhouetteScale, MoveSeconds))
            .Insert(MoveSeconds - BarMoveSeconds,
                _rewardSilhouetteBarRectTransform.TweenAnchoredPosition(_targetRewardSilhouetteBarPosition, BarMoveSeconds))
            .Then(onDone);
    }

    protected override void OnDisable() => this.KillTweens();
}
