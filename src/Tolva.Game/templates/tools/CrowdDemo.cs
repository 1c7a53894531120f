/*
 * Sets up a scene that compares two ways of animating a crowd. Build assembles one mechanic from
 * meshes and bones, bakes its run and idle clips into a mesh per frame, gives it the baked display
 * beside the skinned one, and only then copies it into a grid. The root carries a controller for
 * each way and a ToggleAnimationMode that is given both. The clips come from code too, and their
 * tracks find the parts to turn by node name.
 */
using Tolva.Game.Tools;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>
/// A scene of its own: a crowd of mechanics, each with a skinned figure and with the same figure baked frame by frame, who
/// run in place beside a sedan that rocks on its springs.
/// </summary>
internal static class CrowdDemo
{
    private const int Columns = 8;
    private const int Rows = 3;
    /// <summary>
    /// Used both to sample the clips and as the baked asset's rate, so baked motion keeps its
    /// speed: the run of 0.6 seconds makes 9 meshes, the idle of 2 seconds 30.
    /// </summary>
    private const int BakedFps = 15;
    private const int Overalls = 0xF2622E;
    private const int Skin = 0xF5C9A0;
    private const int Paintwork = 0x3D8FF0;

    private static readonly MotionClip s_Run = swinging(AnimatorController.Run, i_Seconds: 0.6f, i_Degrees: 48f);
    private static readonly MotionClip s_Idle = swinging(AnimatorController.Idle, i_Seconds: 2f, i_Degrees: 4f);
    /// <summary>
    /// Ends at the angle where it starts, so it repeats without a jump. The track's name must match
    /// the sedan's Body node.
    /// </summary>
    private static readonly MotionClip s_Rocking =
        new("Rocking", 1.4f, new MotionClip.Track("Body", Curve.Through((0f, -2f), (0.7f, 2f), (1.4f, -2f))));

    /// <summary>
    /// Places run along a row first, then back. Place 10 is column 2 of row 1: x is (2 - 3.5) × 1.5
    /// = -2.25 and z is 2.4. The division by Columns is between integers, so a whole row shares one
    /// depth.
    /// </summary>
    public static SceneObject Build()
    {
        SceneObject mechanic = Scene.Assemble(figure);
        // Baked once, before the copies are made, rather than for each of the 24 mechanics.
        var baked = new AnimatedMeshAsset { AnimationFPS = BakedFps, Animations = [bake(mechanic, s_Run), bake(mechanic, s_Idle)] };
        mechanic.With(new MeshDisplay(mechanic.Require<SkinnedDisplay>().Mesh), new AnimatedMesh { AnimationSO = baked });
        // The cylinder reaches from one unit down up to zero, so its top is the ground on which
        // feet and wheels stand.
        Mesh floor = new MeshBuilder().Cylinder(-Vector3.UnitY, default, 9f, 0x7CC45A, 24).Build();
        return Node("Crowd Demo")
            .With(new AnimatorController(), out AnimatorController skinned)
            .With(new AnimatedMeshController(), out AnimatedMeshController swapped)
            .With(new ToggleAnimationMode { SMRController = skinned, ThrottledController = swapped })
            .Holding(
                Node("Camera").At(0f, 5f, -10f).Turned(18f, 0f, 0f).With(new Camera()),
                Node("Sun").Turned(46f, 36f, 0f).With(new DirectionalLight()),
                Node("Floor").At(0f, 0f, 2f).With(new MeshDisplay(floor)),
                sedan().At(-6.2f, 0f, 6.5f).Turned(0f, 30f, 0f),
                Node("Scratch").With(new Test(), new Test2()))
            .Holding(Enumerable.Range(0, Rows * Columns).Select(place =>
                mechanic.Copy().At((place % Columns - (Columns - 1) / 2f) * 1.5f, 0f, place / Columns * 2.4f)));
    }

    /// <summary>
    /// Arms and legs are modelled hanging down from their own origin, and their bones sit at
    /// shoulder and hip, so turning a bone swings the limb from its joint. A leg of 0.8 on a hip at
    /// 0.8 just reaches the ground. The bones' names must match the tracks in swinging; the trunk
    /// has none and keeps still.
    /// </summary>
    private static SceneObject figure()
    {
        Mesh trunk = new MeshBuilder().Cylinder(new(0f, 0.75f, 0f), new(0f, 1.4f, 0f), 0.24f, Overalls)
            .Sphere(new(0f, 1.62f, 0f), 0.21f, Skin).Build();
        Mesh arm = new MeshBuilder().Cylinder(default, new(0f, -0.5f, 0f), 0.08f, Overalls).Sphere(new(0f, -0.55f, 0f), 0.1f, Skin).Build();
        Mesh leg = new MeshBuilder().Cylinder(default, new(0f, -0.8f, 0f), 0.11f, 0x2F4B8F).Build();
        (Mesh Mesh, SceneObject Bone)[] limbs =
        [
            (trunk, Node("Trunk")),
            (arm, Node("Left Arm").At(0f, 1.32f, 0.32f)),
            (arm, Node("Right Arm").At(0f, 1.32f, -0.32f)),
            (leg, Node("Left Leg").At(0f, 0.8f, 0.12f)),
            (leg, Node("Right Leg").At(0f, 0.8f, -0.12f)),
        ];
        return Node("Mechanic").Holding(limbs.Select(limb => limb.Bone)).With(
            new SkinnedDisplay { Limbs = [.. limbs.Select(limb => new SkinnedDisplay.Limb(limb.Mesh, limb.Bone.Transform))] },
            new Animator { State = s_Run.Name, Clips = new ClipSet(s_Run, s_Idle) });
    }

    /// <summary>
    /// The wheels are drawn by the root and the body by a child, so the rocking turns the body
    /// alone.
    /// </summary>
    private static SceneObject sedan()
    {
        Mesh body = new MeshBuilder().Box(new(0f, 0.75f, 0f), new(3.6f, 0.6f, 1.6f), Paintwork, i_Chamfer: 0.15f)
            .Box(new(-0.2f, 1.3f, 0f), new(1.9f, 0.55f, 1.4f), 0xCDEBFF, i_Chamfer: 0.12f, i_Taper: new Vector2(0.8f, 1f)).Build();
        var wheels = new MeshBuilder();
        foreach ((float x, float z) in new[] { (1.15f, 0.8f), (1.15f, -0.8f), (-1.15f, 0.8f), (-1.15f, -0.8f) })
        {
            // The axle runs along z at a height equal to the radius of 0.4, so that the wheel
            // touches the ground.
            wheels.Cylinder(new(x, 0.4f, z - 0.14f), new(x, 0.4f, z + 0.14f), 0.4f, 0x2B2B33, 14);
        }

        return Node("Sedan")
            .With(new MeshDisplay(wheels.Build()))
            .With(new Animator { State = s_Rocking.Name, Clips = new ClipSet(s_Rocking) }, out Animator rocking)
            .With(new SedanController { m_Animator = rocking })
            .Holding(Node("Body").With(new MeshDisplay(body)));
    }

    /// <summary>
    /// Left arm and right leg start back while the other two start forward, as in a real stride.
    /// With 48 degrees over 0.6 seconds, a forward limb goes from 48 to -48 at 0.3 and returns to
    /// 48, which closes the loop.
    /// </summary>
    private static MotionClip swinging(string i_Name, float i_Seconds, float i_Degrees)
    {
        Curve swing(float i_From) => Curve.Through((0f, i_From), (i_Seconds / 2f, -i_From), (i_Seconds, i_From));
        (Curve fore, Curve back) = (swing(i_Degrees), swing(-i_Degrees));
        return new(i_Name, i_Seconds, new("Left Arm", back), new("Right Arm", fore), new("Left Leg", fore), new("Right Leg", back));
    }

    private static AnimatedMeshAsset.Animation bake(SceneObject i_Figure, MotionClip i_Clip)
    {
        // Rounded, as a product just below a whole number would otherwise lose a frame. The run's
        // last frame is taken at 8/15 of a second and not at 0.6, where the pose is the first one
        // again.
        return new(i_Clip.Name, [.. Enumerable.Range(0, (int)MathF.Round(i_Clip.Length * BakedFps)).Select(frame)]);

        Mesh frame(int i_Number)
        {
            // The figure is posed and baked before the next frame poses it anew; all frames share
            // this one figure, so the two steps must stay together.
            i_Clip.Sample(i_Figure, i_Number / (float)BakedFps);
            return i_Figure.Require<SkinnedDisplay>().Bake();
        }
    }
}
