/*
 * Copies the model and the camera, poses and photographs the model's copy, lays the picture over
 * the background, and destroys both copies. RenderPreviewTexture runs that whole path and stores
 * the result, which PreviewTexture hands out and SavePNG writes. The default camera, the stand-by
 * clips and the combiner come from templates that Initialize looks up once. A merge component on
 * the camera's copy carries the alpha from before the effects to the combiner, through a field
 * that GetInternalCamera sets.
 */
namespace Tolva.Game.Tools;

/// <summary>
/// Takes a picture of a model: fill in the settings, call <see cref="RenderPreviewTexture"/>, and take <see cref="PreviewTexture"/>
/// or <see cref="SavePNG"/>. Each picture copies the model and reads pixels back, so it is not for every frame.
/// </summary>
public sealed class PreviewGenerator
{
    public const int PREVIEW_LAYER = 22;

    // The templates that hold what a render needs.
    internal const string DefaultCamera = "PreviewGeneratorDefaultCamera";
    internal const string DummyController = "PreviewGeneratorDummyController";
    internal const string Combiner = "CombinerMaterial";

    /// <summary>An object of a scene, or the root of a template.</summary>
    public SceneObject? ModelToRender;

    /// <summary>The first <see cref="Initialize"/> puts the default camera here, so set another one after that.</summary>
    public SceneObject? PreviewCamera;
    public bool OrthographicCamera = true;
    public Vector3 ViewDirection = new(-0.57735026f);
    public Vector3 ViewRightDirection;
    public Vector3 ViewUpDirection = Vector3.UnitY;

    /// <inheritdoc cref="ModelPreview.Pan"/>
    public Vector2 PanOffset;

    /// <inheritdoc cref="ModelPreview.Zoom"/>
    public float ZoomLevel;
    public int RenderWidth = 256;
    public int RenderHeight = 256;
    public BackgroundColorOrTextureInfo BackgroundColorOrTextureInfo = new();
    public AnimationClipInfo AnimationClipInfo = new();

    private bool _isInited;
    private PostProcessMergeComponent? _postProcessMergeComponent;
    private PictureCombiner? _combinerMaterial;
    private SceneObject? _defaultCameraObject;
    private ClipSet? tempAnimationController;
    /// <summary>
    /// Reading PreviewTexture while no model is set clears this, so assigning a model afterwards
    /// does not bring the old picture back.
    /// </summary>
    private Texture? _renderedPreview;
    private string _lastPNGPathName = "default.png";

    /// <summary>The last picture, with premultiplied alpha. It goes when the model does.</summary>
    public Texture? PreviewTexture => _renderedPreview = ModelToRender is null ? null : _renderedPreview;

    public string LastPNGPathName => _lastPNGPathName;

    private BackgroundColorOrTextureInfo background => BackgroundColorOrTextureInfo;

    public void Initialize()
    {
        if (!_isInited)
        {
            // Set before the loads, so a missing template is logged once and not looked up again
            // by later calls.
            _isInited = true;
            _defaultCameraObject = load<Camera>(DefaultCamera, $"{DefaultCamera} object")?.SceneObject;
            tempAnimationController = load<Animator>(DummyController, $"{DummyController} controller")?.Clips;
            _combinerMaterial = load<PictureCombiner>(Combiner, Combiner);
            PreviewCamera = _defaultCameraObject ?? PreviewCamera;
        }

        // Done on every call, to follow edits of the view direction. The default direction gives
        // about (0.577, 0, -0.577); a view straight up or down is parallel to the Y axis and gives
        // zero.
        ViewRightDirection = Vector3.Cross(ViewDirection, Vector3.UnitY);
    }

    public void RenderPreviewTexture()
    {
        Initialize();
        if (ModelToRender is null)
        {
            return;
        }

        using Scene.Visit visit = Scene.Main.Enter();
        // The copy is what gets activated and posed, so the given model keeps its own state.
        SceneObject model = ModelToRender.Copy();
        Camera? camera = GetInternalCamera();
        try
        {
            model.SetActive(true);
            pose(model);
            Texture picture = previewThrough(camera).Photograph(model, RenderWidth, RenderHeight);
            // In Color mode the picture is already taken over the background colour, so no stored
            // alpha is passed. The other two modes pass the alpha from before the effects, if the
            // camera had any.
            _renderedPreview = MergeAlphaAndBackground(
                picture,
                background.backType == BackgroundTextureTypes.Texture ? background.BackgroundTexture : null,
                background.backType == BackgroundTextureTypes.Color ? null : _postProcessMergeComponent?.AlphaStorage);
        }
        finally
        {
            // This runs after a failure too, so no copies stay in the scene. The stored picture is
            // then still the previous one.
            model.DestroyNow();
            camera?.SceneObject.DestroyNow();
        }
    }

    /// <summary>An empty path does nothing, and a failure is logged.</summary>
    public void SavePNG(string? i_Path)
    {
        if (string.IsNullOrEmpty(i_Path))
        {
            return;
        }

        // Stored before the checks, so it is the last path asked for, even when nothing could be
        // written.
        _lastPNGPathName = i_Path;
        if (PreviewTexture is not { } picture || Stage.Current.Photographer is not { } photographer)
        {
            Log.Error($"There is no picture to write to '{i_Path}'.");
            return;
        }

        try
        {
            SafeFile.Replace(i_Path, photographer.EncodePng(picture));
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            Log.Error(failure.Message);
        }
    }

    /// <summary>A copy of <see cref="PreviewCamera"/>, set up for one picture. The caller destroys its object.</summary>
    public Camera? GetInternalCamera()
    {
        // Reset for each picture, so that a camera without effects is not merged with the alpha of
        // an earlier one.
        _postProcessMergeComponent = null;
        if (PreviewCamera is not null && PreviewCamera.Get<Camera>() is null)
        {
            Log.Warning($"No camera component for {PreviewCamera.Name}. Default camera will be used.");
            // This changes the public setting itself, so later pictures use the default camera
            // without another warning.
            PreviewCamera = _defaultCameraObject;
        }

        // Null when no camera is set and no default was loaded; the render then goes on without
        // one.
        if (PreviewCamera?.Copy().Named("Preview Camera").Require<Camera>() is not { } camera)
        {
            return null;
        }

        (camera.IsEnabled, camera.Layers, camera.Background) = (false, LayerSet.Of(PREVIEW_LAYER), background.BackgroundColor);
        camera.OrthographicSize = OrthographicCamera ? 1f : null;
        // Without an effect there is no stored alpha, and the combiner caps the picture at 1,
        // which leaves its own alpha standing.
        if (camera.SceneObject.Get<IPictureEffect>() is not null)
        {
            _postProcessMergeComponent = camera.SceneObject.Add<PostProcessMergeComponent>();
        }

        return camera;
    }

    /// <summary>
    /// Without a combiner the source comes back unchanged. UseBackgroundAlpha counts only in
    /// Texture mode; the other modes always keep the background's alpha.
    /// </summary>
    public Texture MergeAlphaAndBackground(Texture i_Source, Texture? i_Background, Texture? i_Alpha) => _combinerMaterial?.Draw(
        i_Source,
        i_AlphaTex: i_Alpha,
        i_BackgroundTex: i_Background,
        i_UseBackAlpha: background.backType != BackgroundTextureTypes.Texture || background.UseBackgroundAlpha) ?? i_Source;

    private static T? load<T>(string i_Template, string i_Description)
        where T : Component
    {
        T? part = TemplateLibrary.Find(i_Template)?.Root.Get<T>();
        if (part is null)
        {
            Log.Error($"Cannot find the {i_Description} to load!");
        }

        return part;
    }

    private void pose(SceneObject i_Model)
    {
        // An animator without clips is given the dummy set, and the pose is skipped only if that
        // is missing as well. A model without an animator goes straight on to the sampling.
        if (i_Model.Get<Animator>() is { } animator && (animator.Clips ??= tempAnimationController) is null)
        {
            Log.Error("Cannot load a Dummy Runtime Animator, disabling clip which can cause crashes");
            return;
        }

        AnimationClipInfo.AnimationClip?.Sample(i_Model, AnimationClipInfo.PositionInClip);
    }

    private ModelPreview previewThrough(Camera? i_Camera) => new()
    {
        Camera = i_Camera,
        Layer = PREVIEW_LAYER,
        Direction = ViewDirection,
        Up = ViewUpDirection,
        Pan = PanOffset,
        Zoom = ZoomLevel,
        IsOrthographic = OrthographicCamera,
        Background = background.backType == BackgroundTextureTypes.Color ? background.BackgroundColor : Color.Clear,
    };

    /// <summary>Keeps a camera's picture from before its effects, which may spoil the alpha.</summary>
    public sealed class PostProcessMergeComponent : Component, IRendered
    {
        public Texture? AlphaStorage { get; private set; }

        public void OnRendered(Texture i_Picture) => AlphaStorage = i_Picture;
    }
}
