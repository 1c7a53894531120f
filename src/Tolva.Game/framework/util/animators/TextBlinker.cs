namespace TolvaSDK;

/// <summary>Takes a label from one colour to another.</summary>
public sealed class TextBlinker : AnimatorBase
{
    public Color Initial;
    public Color Final;
    public Label? Text;

    /// <summary>A rich-text label, used when <see cref="Text"/> is not set.</summary>
    public Label? TextTMP;

    private Label? label => Text ?? TextTMP;

    public override void OnStartUp()
    {
        base.OnStartUp();
        ResetValues();
    }

    public override void ResetValues()
    {
        base.ResetValues();
        label?.Color = Initial;
    }

    protected override Tween? CreateTween() => label?.TintTo(Final, Duration);
}
