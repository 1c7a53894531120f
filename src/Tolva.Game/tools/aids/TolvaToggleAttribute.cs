namespace Tolva.Game.Tools;

/// <summary>Asks whatever lists a component's settings to show this one as a toggle.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TolvaToggleAttribute : Attribute
{
    public TolvaToggleAttribute(float i_ExtraWidth) => ExtraWidth = i_ExtraWidth;

    public TolvaToggleAttribute(string i_Title) => title = i_Title;

    public string title { get; } = "";

    public float ExtraWidth { get; }
}
