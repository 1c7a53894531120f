/*
 * Covers the small demo scenes: a crowd that switches between skinned and baked figures, the
 * playing of baked meshes, an indicator that points to targets off the screen, and a selector that
 * shows one child at a time. All but the indicator run in a bare TestLoop; that one needs the
 * started game for its main camera and canvas.
 */
using Tolva.Game.Cameras;
using Tolva.Game.Tools;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Tests;

public sealed class DemoTests
{
    [Fact]
    public void TheCrowdRunsAndSwitchesBetweenSkinnedAndBakedFigures()
    {
        using var loop = new TestLoop();
        // The loop alone starts no game, so the content that the template needs is loaded here.
        RavineRally.LoadContent();
        SceneObject mechanic = Template.Named("Demos/Crowd").Create().Children[^1];
        (SkinnedDisplay skinned, MeshDisplay baked) = (mechanic.Require<SkinnedDisplay>(), mechanic.Require<MeshDisplay>());
        loop.Frames();
        Assert.Equal((true, false), (skinned.IsEnabled, baked.IsEnabled));

        loop.Click("Run In Place");
        // The pose is told by its width: a running figure spreads beyond 1.2, an idle one stays
        // under 0.6.
        loop.Until(() => skinned.Bake().Bounds.Size.X > 1.2f, seconds: 1);
        loop.Click("Idle");
        loop.Until(() => skinned.Bake().Bounds.Size.X < 0.6f, seconds: 1);

        loop.Click("Use Mesh Animators");
        Assert.Equal((false, true), (skinned.IsEnabled, baked.IsEnabled));
        loop.Until(() => baked.Bounds.Size.X > 1.2f, seconds: 1);
        loop.Click("Use Skinned Animators");
        Assert.Equal((true, false), (skinned.IsEnabled, baked.IsEnabled));

        mechanic.Parent!.DestroyNow();
        loop.Frames();
        Assert.Empty(loop.VisibleTexts());
    }

    [Fact]
    public void ABakedAnimationShowsOneMeshAFrameAndLoops()
    {
        // A frame lasts two animation steps of 0.1 seconds, yet no mesh may be skipped.
        using var loop = new TestLoop { FrameTime = 0.2f };
        var asset = new AnimatedMeshAsset { AnimationFPS = 10, Animations = [new("Wave", [new("a"), new("b"), new("c")])] };
        Node("Flag").With(new MeshDisplay(), out MeshDisplay display).With(new AnimatedMesh { AnimationSO = asset }, out AnimatedMesh flag);
        List<string> seen = [];
        // Meshes and end events share a list, which shows that the event comes in the frame of the
        // last mesh, c. Repeating Play does not start over, and the unknown Droop leaves a in
        // place.
        flag.OnAnimationEnd += seen.Add;
        foreach (string name in new[] { "Wave", "Wave", "Wave", "Wave", "Droop" })
        {
            flag.Play(name);
            loop.Frames();
            seen.Add(display.Mesh!.Name);
        }

        Assert.Equal(["a", "b", "Wave", "c", "a", "a"], seen);
        loop.ExpectLogged(LogLevel.Error, "Animated model Flag does not have an animation baked for Droop!");
    }

    /// <summary>
    /// A target off the screen is drawn to the border along the line from the centre, 640, 360. Row
    /// four lies 1000 left and 1000 below it, so the line meets the lower border at 36 after 324
    /// steps, giving 640 - 324 = 316. Left of or below the centre the first offset of an axis is
    /// added, otherwise the second. With negative depth the target is behind the camera and the
    /// direction is reversed.
    /// </summary>
    [Theory]
    [InlineData(200f, 500f, 10f, 200f, 500f)]
    [InlineData(640.1f, 2000f, 10f, 640f - 10f, 684f - 20f)]
    [InlineData(5000f, 361f, 10f, 1216f - 10f, 360f - 20f)]
    [InlineData(-360f, -640f, 10f, 316f + 5f, 36f + 15f)]
    [InlineData(700f, 359.99f, -10f, 64f + 5f, 360f - 20f)]
    public void TheIndicatorFollowsItsTargetUpToTheBorder(float i_X, float i_Y, float i_Depth, float i_ShownX, float i_ShownY)
    {
        using var game = TestGame.Start();
        ScreenCenterTest indicator = Template.Named("Demos/Indicator").Create().GetBelow<ScreenCenterTest>()!;
        indicator.m_NotVisibleOffset = new() { X = new Vector2(5f, -10f), Y = new Vector2(15f, -20f) };
        // Without its mover, and as a child of the camera, the target stays where it is put.
        indicator.m_Target!.SceneObject.Require<Mover>().IsEnabled = false;
        indicator.m_Target!.SceneObject.SetParent(CameraManager.Instance.MainCamera.SceneObject);
        game.Frames();
        indicator.m_Target.Position = CameraManager.Instance.MainCamera.ScreenToWorld(new Vector3(i_X, i_Y, i_Depth));
        game.Seconds(1f);

        Assert.InRange(Vector2.Distance(new Vector2(i_ShownX, i_ShownY), Canvas.ToScreen(indicator.SceneObject)), 0f, 1f);
    }

    [Fact]
    public void TheSelectorGoesRoundInBothDirections()
    {
        using var loop = new TestLoop();
        SceneObject panels = Scene.Assemble(() => Node("Panels").With(new ObjectSelector()).Holding(Node("A"), Node("B"), Node("C")));
        // A is the first child, so going back must wrap round to C, and going on from there to A.
        panels.Require<ObjectSelector>().previous();
        Assert.Equal("C", Assert.Single(panels.Children, panel => panel.IsActive).Name);
        panels.Require<ObjectSelector>().next();
        Assert.Equal("A", Assert.Single(panels.Children, panel => panel.IsActive).Name);
    }
}
