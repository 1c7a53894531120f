namespace TolvaSDK;

/// <summary>What a <see cref="TButtonModule"/> multiplies its own colours by in each state of the button.</summary>
public readonly record struct StateColors(Color Normal, Color Disabled)
{
    public static StateColors Default => new(Color.White, new Color(0.78f, 0.78f, 0.78f, 0.8f));

    public Color Of(eButtonState i_State) => i_State == eButtonState.Disabled ? Disabled : Normal;
}
