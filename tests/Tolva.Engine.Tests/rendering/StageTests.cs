using static Tolva.Engine.Tree;

namespace Tolva.Engine.Tests;

public sealed class StageTests : IDisposable
{
    private readonly TestLoop m_Loop = new();
    private readonly Mesh m_Cube = new MeshBuilder().Box(default, Vector3.One, Paint.White).Build();
    private readonly Camera m_Camera;

    public StageTests() => Node("Camera").At(0f, 0f, -10f).With(new Camera(), out m_Camera);

    public void Dispose() => m_Loop.Dispose();

    [Fact]
    public void WhatIsInViewFollowsMovesSwitchesAndReshapedMeshes()
    {
        Node("Cart").Holding(Node("Wheel").With(new MeshDisplay(m_Cube), out MeshDisplay wheel)).As(out SceneObject cart);
        Node("Behind").At(0f, 0f, -20f).With(new MeshDisplay(m_Cube));
        Node("Hill").At(-900f, 0f).With(new MeshDisplay(new Mesh()), out MeshDisplay hill);
        Assert.Equal(["Wheel"], seen());

        cart.At(500f, 0f);
        Assert.Empty(seen());

        m_Camera.SceneObject.At(500f, 0f, -10f);
        hill.Mesh!.Vertices = [default, new(2000f, 1f, 0f), new(2000f, 0f, 0f)];
        hill.Mesh.Triangles = [0, 1, 2];
        cart.Copy().Children[0].Named("Copy");
        wheel.IsEnabled = false;
        Assert.Equal(["Copy", "Hill"], seen());

        hill.SceneObject.Layer = 3;
        m_Camera.Layers = LayerSet.Of(3);
        Assert.Equal(["Hill"], seen());
    }

    [Fact]
    public void AMeshDrawnOnceIsGoneInTheNextFrame()
    {
        Stage.DrawOnce(m_Cube, Matrix4x4.Identity, Material.Unlit);
        Assert.Single(seen());

        m_Loop.Frames();

        Assert.Empty(seen());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(5f)]
    public void ScreenPointsAgreeWithWhatIsDrawn(float? i_OrthographicSize)
    {
        m_Camera.OrthographicSize = i_OrthographicSize;
        m_Camera.SceneObject.Turned(10f, -5f, 3f);
        var point = new Vector3(3f, 1f, 4f);

        Vector3 screen = m_Camera.WorldToScreen(point);

        var clip = Vector4.Transform(point, m_Camera.View * m_Camera.Projection(m_Camera.Aspect));
        Assert.InRange(Vector2.Distance(screen.XY(), (clip.AsVector2() / clip.W + Vector2.One) * 0.5f * Display.Size), 0f, 0.01f);
        Assert.True(Vector2.GreaterThanAll(screen.XY(), Display.Size * 0.5f));
        Assert.InRange(Vector3.Distance(m_Camera.ScreenToWorld(screen), point), 0f, 0.001f);
    }

    private string[] seen()
    {
        List<MeshDraw> draws = [];
        Stage.Current.Collect(new Frustum(m_Camera.View * m_Camera.Projection(m_Camera.Aspect)), m_Camera.Layers, draws);
        return [.. draws.Select(draw => draw.Display?.Name ?? draw.Mesh.Name).Order()];
    }
}
