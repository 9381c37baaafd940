/*
 * Loads a skin's model from the high or low poly folder, places it under the parent and publishes
 * its animator, renderer and collider. BindSkin removes the former model before it loads the next,
 * and DestroySkin leaves the binder empty. Both record their result through Keep, so the public
 * properties change together with the model.
 */
namespace TrovelQuinda.Game.Meta.Skins;

/// <summary>Shows one skin's model at a time under a parent.</summary>
public sealed class SkinBinder : Component
{
    public const string LowPolyFolder = "Skins/Low";
    public const string HighPolyFolder = "Skins/High";

    internal Node _skinParent = null!;
    internal int _skinLayer;
    /// <summary>
    /// Read when a skin is bound, so a change shows with the next BindSkin.
    /// </summary>
    internal bool _isHighPoly;
    internal Vector3 _skinPosition;
    internal Vector3 _skinRotation;
    internal Vector3 _skinScale = Vector3.One;
    internal float _skinScaleMultiplier = 1;
    internal string _lowPolySkinsResourcesRootFolder = LowPolyFolder;
    internal string _highPolySkinsResourcesRootFolder = HighPolyFolder;

    private Node? _activeSkinPrefab;

    public SkinConfig? SkinConfig { get; private set; }
    public Animator? SkinAnimator { get; private set; }
    public MeshRenderer? MeshRenderer { get; private set; }

    /// <summary>The renderer of a model that moves; the engine has one kind for still and moving models alike.</summary>
    public MeshRenderer? SkinMeshRenderer => MeshRenderer;

    public Collider? SkinCollider { get; private set; }

    public void BindSkin(SkinConfig skinConfig)
    {
        DestroySkin();
        var path = $"{(_isHighPoly ? _highPolySkinsResourcesRootFolder : _lowPolySkinsResourcesRootFolder)}/{skinConfig.SkinPrefabName}";
        // With the default folders, a prefab name of "Stone" is looked up at "Skins/Low/Stone". If
        // nothing is there, this throws, and the binder stays empty because the former skin is
        // already gone.
        var model = Catalog.Load<Template<Node>>(path)?.Build() ?? throw new InvalidOperationException($"There is no skin at '{path}'.");
        (model.LocalPosition, model.LocalScale, model.LocalEuler) = (_skinPosition, _skinScale * _skinScaleMultiplier, _skinRotation);
        CommonUtil.SetLayerRecursively(model, _skinLayer);
        model.SetParent(_skinParent);
        Keep(skinConfig, model);
    }

    public void DestroySkin()
    {
        _activeSkinPrefab?.Destroy();
        Keep(null, null);
    }

    private void Keep(SkinConfig? config, Node? model)
    {
        (SkinConfig, _activeSkinPrefab) = (config, model);
        // Null when there is no model, so callers must allow for missing parts after DestroySkin.
        SkinAnimator = model?.FindBelow<Animator>();
        MeshRenderer = model?.FindBelow<MeshRenderer>();
        SkinCollider = model?.FindBelow<Collider>();
    }
}
