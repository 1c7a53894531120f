namespace Tolva.Game.Templates;

/// <summary>The pickup that every player starts with.</summary>
internal sealed class Mule : TVehicleModel
{
    private const int Red = 0xF2392C;
    private const int Dark = 0x2A2D3E;
    private const int Steel = 0xD8DEEA;
    private const int Glass = 0x9FE3FF;

    public override string Name => "Mule";

    public override Vector2[] Hull { get; } =
    [
        new(-1.5f, -0.25f), new(1.5f, -0.25f), new(1.75f, 0.2f), new(0.85f, 0.42f),
        new(0.45f, 1f), new(-0.45f, 1f), new(-0.55f, 0.42f), new(-1.5f, 0.42f), new(-1.75f, 0.2f),
    ];

    public override Vector3[] Outlets { get; } = [new(-1.75f, -0.05f, -0.5f)];

    public override Mesh Body(int i_Level)
    {
        var body = new MeshBuilder()
            .Extrude(Hull, 1.6f, Red, 0.08f)
            .Box(new(0f, -0.3f, 0f), new(2.6f, 0.2f, 1.1f), Dark)
            .Box(new(0.66f, 0.45f, 0f), new(0.2f, 0.5f, 1.3f), Glass)
            .Cylinder(new(-1.2f, -0.05f, -0.5f), Outlets[0], 0.09f, Steel);
        body.BothSides().Panel(new(0.02f, 0.68f, -0.81f), new(0.75f, 0.4f), Glass);
        body.BothEnds().Box(new(1.6f, -0.12f, 0f), new(0.2f, 0.2f, 1.7f), Steel, 0.04f);
        return body.Build(Name);
    }

    public override Mesh Tire(int i_Level)
    {
        var tire = new MeshBuilder()
            .Cylinder(new(0f, 0f, -0.2f), new(0f, 0f, 0.2f), TireRadius, Dark, 14)
            .Cylinder(new(0f, 0f, -0.22f), new(0f, 0f, 0.22f), 0.28f, Steel, 10);
        tire.Around(5).Box(new(0.17f, 0f, 0f), new(0.1f, 0.1f, 0.46f), Dark);
        return tire.Build("Tire");
    }
}
