using System.Runtime.InteropServices;

namespace TrovelQuinda.Game.Core.Scrolling;

/// <summary>Shows a list of millions from the bottom up with a few rows of views, moving the row that leaves to the other end.</summary>
public sealed class NorvVerticalScrollRectPoolController : Component
{
    /// <summary>A float cannot tell pixels apart a million rows up, so the content holds only the stretch around the view.</summary>
    private const int StretchGroups = 128;

    /// <summary>How near the view may come to an end of the stretch before the stretch is moved along the list.</summary>
    private const int StretchMargin = StretchGroups / 4;

    /// <summary>A list that opens within this many rows of its end shows the very end.</summary>
    private const int TopEndGroups = 3;

    internal ScrollView _scrollRect = null!;
    internal UiRect _scrollContainer = null!;
    internal Node _scrollTopCheckTransform = null!;
    internal Node _scrollBottomCheckTransform = null!;
    internal Template<UiRect> _scrollItemPrefab = null!;
    internal Vector2 _itemSize;
    internal Vector2 _itemSpacing;
    internal int _itemSizePerColumn = 1;
    internal int _groupBufferSize;
    internal int _groupShowOffset;
    internal bool _isConsecutiveLayout;
    internal float _topPadding;
    internal float _bottomPadding;
    internal float _leftPadding;

    private readonly List<UiRect> _instantiatedPoolItemList = [];
    private readonly List<UiRect> _instantiatedPoolItemTopGroupList = [];
    private readonly List<UiRect> _instantiatedPoolItemBottomGroupList = [];
    private int _totalGroupSize;
    private int _visibleGroupSize;
    private int _bottomGroupIndex;
    private int _topGroupIndex;
    private int _firstStretchGroup;
    private float _lastContentY;

    /// <summary>Raised with the lowest and the highest existing row when either has changed or the rows have been placed anew.</summary>
    public event Action<int, int>? GroupsPlaced;

    private float ContentY
    {
        get => _scrollContainer.AnchoredPosition.Y;
        set => _scrollContainer.AnchoredPosition = _scrollContainer.AnchoredPosition with { Y = value };
    }

    public float GetTotalItemHeight() => _itemSize.Y + _itemSpacing.Y;

    public float GetTotalItemWidth() => _itemSize.X + _itemSpacing.X;

    /// <summary>How far above the content's bottom the middle of a row lies at present.</summary>
    public float GetGroupY(int group) => _itemSize.Y / 2 + _itemSpacing.Y + GetTotalItemHeight() * (group - _firstStretchGroup);

    /// <summary>Builds the list and shows the row of one of its items.</summary>
    public void Setup(int itemStartIndex, int totalItemSize)
    {
        Clear();
        _totalGroupSize = (int)Math.Ceiling((double)totalItemSize / _itemSizePerColumn);
        _visibleGroupSize = (int)MathF.Ceiling(_scrollRect.Rect.Height / GetTotalItemHeight());

        var wanted = itemStartIndex / _itemSizePerColumn - _groupShowOffset;
        var highestSnap = _totalGroupSize - _visibleGroupSize - 1 + _groupBufferSize;
        var snap = Math.Max(0, Math.Min(wanted, highestSnap));
        var spare = 2 * _groupBufferSize;
        var spareBelow = snap < highestSnap ? Math.Min(_groupBufferSize, snap) : spare;
        _bottomGroupIndex = Math.Max(0, snap - spareBelow);
        _topGroupIndex = Math.Max(0, snap + (snap == 0 ? spare : spare - spareBelow) + _visibleGroupSize - 1);

        _scrollContainer.Height = GetTotalItemHeight() * Math.Min(_totalGroupSize, StretchGroups) + _topPadding + _bottomPadding;
        SnapToGroup(snap, snapToTop: wanted >= _totalGroupSize - TopEndGroups);
        for (var group = _bottomGroupIndex; group <= _topGroupIndex; group++)
        {
            _instantiatedPoolItemList.AddRange(CreateGroup(group));
        }

        AssignAppropriateGroups();
        GroupsPlaced?.Invoke(_bottomGroupIndex, _topGroupIndex);
    }

    public void Clear()
    {
        _instantiatedPoolItemList.ForEach(item => item.Destroy());
        _instantiatedPoolItemList.Clear();
    }

    /// <summary>Jumps so that a row is the lowest in view, or to the top end.</summary>
    public void SnapToGroup(int groupSnapIndex, bool snapToTop)
    {
        CentreStretchOn(snapToTop ? _totalGroupSize : groupSnapIndex);
        if (snapToTop)
        {
            _scrollRect.NormalizedPosition = 1;
        }
        else
        {
            ContentY = -GetTotalItemHeight() * (groupSnapIndex - _firstStretchGroup);
        }

        _lastContentY = ContentY;
        if (_instantiatedPoolItemList.Count > 0)
        {
            // A jump can be millions of rows long, so the rows are handed their new items at once rather than one after another.
            var span = _topGroupIndex - _bottomGroupIndex;
            var lowest = (snapToTop ? _totalGroupSize : groupSnapIndex) - _groupBufferSize;
            _bottomGroupIndex = Math.Max(0, Math.Min(lowest, _totalGroupSize - 1 - span));
            _topGroupIndex = _bottomGroupIndex + span;
            ShowAllGroups();
            GroupsPlaced?.Invoke(_bottomGroupIndex, _topGroupIndex);
        }
    }

    protected override void OnStart() => _scrollRect.Scrolled += UpdateContent;

    protected override void OnDestroy() => _scrollRect.Scrolled -= UpdateContent;

    private UiRect[] CreateGroup(int group)
    {
        var items = new UiRect[_itemSizePerColumn];
        for (var column = 0; column < items.Length; column++)
        {
            var item = items[column] = _scrollItemPrefab.Create(_scrollContainer);
            Show(item, group, column);
            item.SetActive(true);
        }

        return items;
    }

    private Vector2 CalculateItemCreateAnchoredPosition(UiRect item, int group, int column)
    {
        var x = item.AnchorMin == Vector2.Zero && item.AnchorMax == Vector2.Zero
            ? _leftPadding + _itemSize.X / 2 + GetTotalItemWidth() * column
            : GetTotalItemWidth() * (column - (_itemSizePerColumn - 1) / 2f);
        return new Vector2(x, GetGroupY(group));
    }

    private void AssignAppropriateGroups()
    {
        var items = CollectionsMarshal.AsSpan(_instantiatedPoolItemList);
        _instantiatedPoolItemBottomGroupList.Clear();
        _instantiatedPoolItemBottomGroupList.AddRange(items[.._itemSizePerColumn]);
        _instantiatedPoolItemTopGroupList.Clear();
        _instantiatedPoolItemTopGroupList.AddRange(items[^_itemSizePerColumn..]);
    }

    /// <summary>Goes by where the content has moved, not by its speed, and moves as many rows as a fling has carried away.</summary>
    private void UpdateContent()
    {
        if (_instantiatedPoolItemList.Count == 0)
        {
            return;
        }

        var bottomBefore = _bottomGroupIndex;
        while (ContentY < _lastContentY && _topGroupIndex < _totalGroupSize - 1
            && _instantiatedPoolItemBottomGroupList[0].Position.Y <= _scrollBottomCheckTransform.Position.Y)
        {
            InsertBottomGroupToTop();
        }

        while (ContentY > _lastContentY && _bottomGroupIndex > 0
            && _instantiatedPoolItemTopGroupList[0].Position.Y >= _scrollTopCheckTransform.Position.Y)
        {
            InsertTopGroupToBottom();
        }

        if (_bottomGroupIndex != bottomBefore)
        {
            KeepStretchAroundView();
            GroupsPlaced?.Invoke(_bottomGroupIndex, _topGroupIndex);
        }

        _lastContentY = ContentY;
    }

    private void InsertBottomGroupToTop()
    {
        (_bottomGroupIndex, _topGroupIndex) = (_bottomGroupIndex + 1, _topGroupIndex + 1);
        _instantiatedPoolItemList.RemoveRange(0, _itemSizePerColumn);
        _instantiatedPoolItemList.AddRange(_instantiatedPoolItemBottomGroupList);
        ShowGroup(_topGroupIndex);
        AssignAppropriateGroups();
    }

    private void InsertTopGroupToBottom()
    {
        (_bottomGroupIndex, _topGroupIndex) = (_bottomGroupIndex - 1, _topGroupIndex - 1);
        _instantiatedPoolItemList.RemoveRange(_instantiatedPoolItemList.Count - _itemSizePerColumn, _itemSizePerColumn);
        _instantiatedPoolItemList.InsertRange(0, _instantiatedPoolItemTopGroupList);
        ShowGroup(_bottomGroupIndex);
        AssignAppropriateGroups();
    }

    private void KeepStretchAroundView()
    {
        var firstBefore = _firstStretchGroup;
        if (_bottomGroupIndex < firstBefore + StretchMargin || _topGroupIndex >= firstBefore + StretchGroups - StretchMargin)
        {
            CentreStretchOn((_bottomGroupIndex + _topGroupIndex) / 2);
        }

        if (_firstStretchGroup != firstBefore)
        {
            ContentY += GetTotalItemHeight() * (_firstStretchGroup - firstBefore);
            ShowAllGroups();
        }
    }

    private void CentreStretchOn(int group) =>
        _firstStretchGroup = Math.Max(0, Math.Min(group - StretchGroups / 2, _totalGroupSize - StretchGroups));

    private void ShowAllGroups()
    {
        for (var group = _bottomGroupIndex; group <= _topGroupIndex; group++)
        {
            ShowGroup(group);
        }
    }

    private void ShowGroup(int group)
    {
        for (var column = 0; column < _itemSizePerColumn; column++)
        {
            Show(_instantiatedPoolItemList[(group - _bottomGroupIndex) * _itemSizePerColumn + column], group, column);
        }
    }

    private void Show(UiRect item, int group, int column)
    {
        var runsBackward = _isConsecutiveLayout && group % 2 == 1;
        item.AnchoredPosition = CalculateItemCreateAnchoredPosition(item, group, column);
        item.Get<INorvScrollPoolItem>().Setup(group * _itemSizePerColumn + (runsBackward ? _itemSizePerColumn - 1 - column : column));
    }
}
