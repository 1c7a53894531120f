using static Tolva.Engine.Tree;

namespace Tolva.Desktop.Tests;

public sealed class FloorRowsTests : IDisposable
{
    private const int Height = 200;

    private readonly TestLoop m_Loop = new();

    public static TheoryData<string, Vector3, Vector3, int, int> Floors => new()
    {
        // The near edge at a depth of 30 m, the far one at 1,020 m, both seen across the whole picture.
        { "across the view", new(-3000f, 0f, 10f), new(3000f, 0f, 1000f), rowAt(30f), rowAt(1020f) },
        // Beyond the far plane nothing is drawn.
        { "beyond the far plane", new(-3000f, 0f, 10f), new(3000f, 0f, 2000f), rowAt(30f), rowAt(600f) },
        // Under the camera the floor reaches the bottom of the picture.
        { "under the camera", new(-3000f, 0f, -100f), new(3000f, 0f, 1000f), 0, rowAt(1020f) },
        { "with a side in view", new(0f, 0f, 10f), new(3000f, 0f, 1000f), 0, 0 },
        { "not flat", new(-3000f, 0f, 10f), new(3000f, 1f, 1000f), 0, 0 },
        { "behind the camera", new(-3000f, 0f, -100f), new(3000f, 0f, -30f), 0, 0 },
    };

    public void Dispose() => m_Loop.Dispose();

    [Theory]
    [MemberData(nameof(Floors))]
    public void OnlyRowsThatTheFloorFillsFromSideToSideAreCovered(string i_Case, Vector3 i_Min, Vector3 i_Max, int i_Bottom, int i_Top)
    {
        // 2 m above the floor's plane, looking along it.
        Node("Camera").At(0f, 2f, -20f).With(new Camera { FarPlane = 600f }, out Camera camera);
        var view = new SceneView(camera, 16f / 9f);

        (int first, int end) = FloorRows.Covered(view.ViewProjection, new Bounds(i_Min, i_Max), Height);

        if (i_Bottom == i_Top)
        {
            Assert.True(first == end, i_Case);
        }
        else
        {
            Assert.InRange(first, i_Bottom, i_Bottom + 2);
            Assert.InRange(end, i_Top - 2, i_Top);
        }
    }

    /// <summary>The row from the bottom at which the floor is seen at a depth, across the picture.</summary>
    private static int rowAt(float i_Depth) =>
        (int)MathF.Round((1f - (2f / i_Depth / MathF.Tan(20f * Maths.DegreesToRadians))) * 0.5f * Height);
}
