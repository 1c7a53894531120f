using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The ground, the two ends and the backdrop of the canyon's tracks.</summary>
internal static class Canyon
{
    private const float RoadDepth = 8f;
    private const float RunUp = 40f;
    private const float RunOut = 200f;
    private const float WallHeight = 40f;

    /// <summary>The layers of the ground from the road down, each with the height of its underside.</summary>
    private static readonly (float Bottom, Paint Paint)[] s_Strata =
        [(-0.35f, 0xEFC078), (-1.6f, 0xC9733C), (-4f, 0xB05A30), (-60f, 0x8E4426)];

    public static SceneObject Tile() => Node("Tile").With(new Tile(), new MeshDisplay(ground(0f, 1f).Build()));

    public static SceneObject StartLine() => Node("Start Line").With(
        new MeshDisplay(withWall(ground(-RunUp, 0f), -RunUp - 5f).Box(Vector3.Zero, new(0.4f, 0.04f, RoadDepth), Paint.White).Build()),
        new EdgeCollider { Points = [new(-RunUp, WallHeight), new(-RunUp, 0f), new(0f, 0f)] });

    public static SceneObject FinishLine()
    {
        MeshBuilder model = withWall(ground(0f, RunOut), RunOut + 5f)
            .Box(Vector3.Zero, new(1f, 0.04f, RoadDepth), Paint.White)
            .Box(new(0f, 6f, 0f), new(0.4f, 1f, RoadDepth), 0xE8352A);
        model.BothSides().Box(new(0f, 3f, RoadDepth / 2f - 0.2f), new(0.3f, 6f, 0.3f), Paint.White);
        return Node("Finish Line").With(
            new MeshDisplay(model.Build()),
            new EdgeCollider { Points = [new(0f, 0f), new(RunOut, 0f), new(RunOut, WallHeight)] });
    }

    public static SceneObject Background() => Node("Background").Holding(Enumerable.Range(-2, 32).Select(i =>
        Node("Mesa").At(i * 90f, -40f, 170f + 50f * (i % 3)).With(new MeshDisplay(
            new MeshBuilder().Box(Vector3.Zero, new(130f, 120f + 14f * (i % 4), 60f), 0xD08050, i_Taper: new(0.4f, 0.4f)).Build()))));

    private static MeshBuilder ground(float i_From, float i_To)
    {
        var model = new MeshBuilder();
        float top = 0f;
        foreach ((float bottom, Paint paint) in s_Strata)
        {
            Vector3[] unseen = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY];
            model.Omitting(top == 0f ? unseen : [.. unseen, Vector3.UnitY])
                .Box(new((i_From + i_To) / 2f, (top + bottom) / 2f, 0f), new(i_To - i_From, top - bottom, RoadDepth), paint);
            top = bottom;
        }

        return model;
    }

    private static MeshBuilder withWall(MeshBuilder i_Model, float i_X) =>
        i_Model.Box(new(i_X, 0f, 0f), new(10f, 2f * WallHeight, RoadDepth), 0xB05A30);
}
