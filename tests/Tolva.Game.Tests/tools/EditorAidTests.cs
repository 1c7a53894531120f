/*
 * Checks the aids that gather, merge and recolour scene content and that store light settings. The
 * collectors walk a small tree with one active and one inactive child, so the tests can tell which
 * tools look at hidden objects. The palette is checked through static calls, and the light through
 * a save, an overwrite and a load.
 */
using Tolva.Game.Tools;
using static Tolva.Engine.Tree;
using Hue = Tolva.Game.Tools.ColorThemeUtils.Type;

namespace Tolva.Game.Tests;

public sealed class EditorAidTests : IDisposable
{
    private readonly TestLoop m_Loop = new();

    public void Dispose() => m_Loop.Dispose();

    [Fact]
    public void TheCollectorsSeeHiddenObjectsButTheCombinerDoesNot()
    {
        Mesh ball = new MeshBuilder().Sphere(default, 1f, 0xFFFFFF).Build();
        SceneObject root = Node("Root").At(10f, 0f).Holding(
            Node("Shown").At(0f, 5f).With(new MeshDisplay(ball), new CircleCollider(), new Body(), new HingeJoint(), new SliderJoint()),
            Node("Hidden").Tagged(eTags.Runner).Inactive().With(new MeshDisplay(ball), new BoxCollider(), new SkinnedDisplay()));

        GetAllMeshes meshes = root.Add<GetAllMeshes>();
        meshes.getAll();
        // Both children share one mesh, which is listed once per display and not once per distinct
        // mesh.
        Assert.Equal([ball, ball], meshes.Mesh);

        MeshCombiner combiner = root.Add<MeshCombiner>();
        combiner.getFilters();
        // Only the ball under Shown is merged. Its vertices are moved by the root's 10 and its own
        // 5, so the result is in world space.
        Assert.Equal(ball.Vertices.Select(vertex => vertex + new Vector3(10f, 5f, 0f)), combiner.run().Vertices);

        var tags = new GetAllTags { m_Objects = [root] };
        tags.run();
        // A second run adds to the first tally: root and Shown give 2 Untagged a run and Hidden
        // gives 1 Runner, hence 4 and 2.
        tags.run();
        Assert.Equal([("Untagged", 4), ("Runner", 2)], tags.m_Data.Select(tag => (tag.Name, tag.Objects.Count)));

        GetAllPhysicsComponent physics = root.Add<GetAllPhysicsComponent>();
        physics.get();
        // Shown's parts come in the reverse of the order they were added, joints before the Body,
        // and Hidden's collider follows.
        Assert.Equal(
            [typeof(SliderJoint), typeof(HingeJoint), typeof(Body), typeof(CircleCollider), typeof(BoxCollider)],
            physics.m_Components.Select(part => part.GetType()));
        physics.removeAll();
        Assert.Empty(root.GetAllBelow<PhysicsPart>(i_IncludeInactive: true));
    }

    [Fact]
    public void ThePaletteShadesWithoutClampingAndGivesEveryHashAHue()
    {
        // Lightening adds 0.25 to each channel, so white goes beyond 1.
        Assert.Equal(new Color(1.25f, 1.25f, 1.25f), ColorThemeUtils.GetLighter(Hue.White));
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f), ColorThemeUtils.GetLighter(Hue.Black));
        Assert.Equal("5F1610", ColorThemeUtils.GetDarker(Hue.Red).ToHex());
        // The sign of a hash does not matter. The smallest int is tried because it has no positive
        // counterpart.
        Assert.Equal(
            new[] { Hue.Red, Hue.Red, Hue.Teal, Hue.Blue }.Select(ColorThemeUtils.Get),
            new[] { 7, -7, 13, int.MinValue }.Select(ColorThemeUtils.ColorFromHash));
        Assert.Equal(Color.Clear, ColorThemeUtils.Parse("fff"));
    }

    [Fact]
    public void ALightIsPutBackAsItWasSaved()
    {
        Pose pose = new(new Vector3(1f, 2f, 3f), Rotations.AboutZ(30f), Vector3.One);
        BakedSun sun = Node("Sun").Add(new BakedSun { Color = Color.Black, Intensity = 7f, Groups = 6, ShadowSamples = 9 });
        sun.Transform.LocalPose = pose;
        var saved = new DirectionalLightConfig();
        saved.Save(sun);

        // Loading a fresh config overwrites the light with defaults first, so the values checked
        // at the end can only come from the saved one.
        new DirectionalLightConfig().Load(sun);
        Assert.Equal((1.2f, 64, Quaternion.Identity), (sun.IndirectIntensity, sun.ShadowSamples, sun.Transform.Rotation));
        saved.Load(sun);
        Assert.Equal((Color.Black, 7f, 6, 9, pose), (sun.Color, sun.Intensity, sun.Groups, sun.ShadowSamples, sun.Transform.LocalPose));
    }
}
