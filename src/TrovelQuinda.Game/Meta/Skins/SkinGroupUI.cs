namespace TrovelQuinda.Game.Meta.Skins;

/// <summary>The page of one rarity, with the roulette that picks one of its locked hammers.</summary>
public sealed class SkinGroupUI : MetaComponent
{
    private const int HopsPerCandidate = 3;
    private const float FirstHopSeconds = 0.16f;

    public SkinRarityTypes SkinRarityType;
    internal SkinItemUI[] _skinItemUIList = null!;

    private List<SkinItemUI> _availableSkinItemUIList = [];
    private Routine? _selectRandomSkinCoroutine;

    public void InitializeSkinGroupUI()
    {
        Array.ForEach(_skinItemUIList, cell => cell.InitializeSkinItemUI());
        _availableSkinItemUIList = [.. _skinItemUIList.Where(cell => !Skins.IsSkinBought(cell.GetSkinType()))];
    }

    /// <summary>How many of the page's hammers are still locked.</summary>
    public int GetAvailableSkinItemCount() => _availableSkinItemUIList.Count;

    /// <summary>How many of the page's hammers the player owns.</summary>
    public int GetUnavailableSkinItemCount() => _skinItemUIList.Length - _availableSkinItemUIList.Count;

    public List<SkinItemUI> GetSkinItemUIList() => [.. _skinItemUIList];

    /// <summary>Picks a locked hammer, of which there has to be at least one.</summary>
    public void SelectRandomSkin(Action<SkinItemUI> onRandomSkinSelected) => StartSelectRandomSkinCoroutine(onRandomSkinSelected);

    public void StartSelectRandomSkinCoroutine(Action<SkinItemUI> onRandomSkinSelected)
    {
        StopSelectRandomSkinCoroutine();
        _selectRandomSkinCoroutine = StartRoutine(Roulette(onRandomSkinSelected));
    }

    public void StopSelectRandomSkinCoroutine() => _selectRandomSkinCoroutine?.Stop();

    public void OnSkinBought(SkinTypes skinType) => _availableSkinItemUIList.RemoveAll(cell => cell.GetSkinType() == skinType);

    protected override void OnEnable() => Skins.SkinBought += OnSkinBought;

    protected override void OnDisable() => Skins.SkinBought -= OnSkinBought;

    /// <summary>The frame hops from one locked cell to another, ever more slowly; a single candidate needs no suspense.</summary>
    private IEnumerator<Wait> Roulette(Action<SkinItemUI> onSelected)
    {
        List<SkinItemUI> candidates = [.. _availableSkinItemUIList];
        var hops = candidates.Count > 1 ? HopsPerCandidate * candidates.Count : 0;
        SkinItemUI? framed = null;
        for (var hop = 1; hop <= hops; hop++)
        {
            framed?.UnselectSkinBorderImage();
            framed = CommonUtil.GetRandomElementFromList(candidates.FindAll(cell => cell != framed));
            framed.SelectSkinBorderImage();
            yield return Wait.Seconds(FirstHopSeconds + hop * Time.StepLength);
        }

        onSelected(framed ?? candidates[0]);
    }
}
