using Tolva.Game.Tools;
using Tolva.Game.Vehicles;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>What previews are made with, a workbench with the aids that need setting up, and the demos. The game shows none.</summary>
internal static class ToolTemplates
{
    private const string SampleVehicle = "Vehicles/Mule/0";

    public static void Register()
    {
        TemplateLibrary.Add(PreviewGenerator.DefaultCamera, previewCamera);
        TemplateLibrary.Add(PreviewGenerator.DummyController, () => Node("Controller").With(new Animator { Clips = new ClipSet() }));
        TemplateLibrary.Add(PreviewGenerator.Combiner, () => Node("Combiner").With(new PictureCombiner()));
        TemplateLibrary.Add("Workbench", workbench);
        TemplateLibrary.Add(DemoScene.Prefix + "Crowd", CrowdDemo.Build);
        TemplateLibrary.Add(DemoScene.Prefix + "Indicator", indicator);
        TemplateLibrary.Add(DemoScene.Prefix + "Panels", panels);
    }

    /// <summary>It brings its own light, from over its shoulder, so that a model is well lit from any side.</summary>
    private static SceneObject previewCamera() => Node("Camera").With(new Camera { IsEnabled = false, FieldOfView = 30f })
        .Holding(Node("Light").Turned(22f, 28f, 0f).With(new DirectionalLight()));

    private static SceneObject workbench() => Node("Workbench")
        .Holding(
            Template.Named(SampleVehicle).Create().As(out SceneObject vehicle),
            ramp(),
            Node("Scratch").With(new Test(), new Test2()))
        .With(
            new CarCreator { m_Object = vehicle, m_ValidateOnChange = true, m_Title = "Workbench" },
            new GetAllTags { m_Objects = [vehicle] },
            new GhostCreator { m_Datas = [new GhostCreator.Data(vehicle, Template.Named($"{SampleVehicle}/Ghost/Tire"))] },
            new GhostMatChanger { m_Objects = [vehicle] });

    /// <summary>A slope that runs into an arc, both drawn and ready to be combined.</summary>
    private static SceneObject ramp()
    {
        var curve = new EdgeColliderCurveGenerator { m_Curve = Curve.Through((0f, 3f), (10f, 0f)) };
        var arc = new EdgeColliderGenerator();
        SceneObject ramp = Node("Ramp").Holding(
            Node("Slope").At(-10f, -5f).With(new EdgeCollider(), curve),
            Node("Arc").With(new EdgeCollider(), arc, new EdgeColliderHelper()));
        curve.generateCollider();
        arc.generate();
        return ramp.With(new EdgeColliderCombiner { m_Colliders = [.. ramp.GetAllBelow<EdgeCollider>()] });
    }

    /// <summary>For the running game, whose camera it looks through. Its target runs off the screen to the right and back.</summary>
    private static SceneObject indicator() => Node("Indicator Demo").Holding(
        Node("Target").At(0f, 1f, 0f).As(out SceneObject target).With(new Mover
        {
            PlayOnEnable = true,
            IsRelative = true,
            FinalPosition = new Vector3(40f, 6f, 0f),
            Duration = 2.5f,
            Ease = Ease.InOutSine,
            LoopCount = Tween.Endless,
            LoopType = LoopKind.BackAndForth,
        }),
        Node("Canvas").With(new Canvas { SortOrder = CanvasOrder.Debug }).Holding(
            Node("Area").Stretched().As(out SceneObject area).Holding(
                Kit.Icon("coin", 48f).Anchored(Anchor.BottomLeft).Pivoted(Anchor.Center).As(out SceneObject marker)
                    .With(new ScreenCenterTest { m_Target = target.Transform, m_Parent = area.Rect(), m_Self = marker.Rect() }))));

    /// <summary>A live preview of each vehicle, one at a time, in turn.</summary>
    private static SceneObject panels() => Node("Panels Demo").Holding(
        Node("Camera").At(0f, 0f, -4.5f).With(new Camera()),
        Node("Panels").With(new Canvas { Space = CanvasSpace.World }, new ObjectSelector(), new SlideShow())
            .Holding(GameConfig.Instance.GamePlay.Vehicles.Vehicles.Select(panel)));

    private static SceneObject panel(VehicleData i_Vehicle, int i_Index)
    {
        var generator = new PreviewGenerator { ModelToRender = i_Vehicle.GetUpgradeData(0)!.Vehicle.Root };
        SceneObject panel = Node(i_Vehicle.Name).Sized(0f, 0f)
            .With(new Image(), new PreviewGeneratorComponent { PreviewGenerator = generator }, new SpriteRenderTexture());
        return i_Index == 0 ? panel : panel.Inactive();
    }
}
