/*
 * Adds a controls flag and a player name to the base's stored progress; both go straight to the
 * preferences under literal keys, so changing a key cuts off the value already saved.
 */
using static TolvaSDK.TolvaExtendedMethods;

namespace TolvaSDK;

/// <summary>The stored progress, with this game's own entries.</summary>
public sealed class StorageManager : StorageManagerBase
{
    public bool InvertedControls
    {
        get => PrefsBool.GetBool("InvertedControls");
        set => PrefsBool.SetBool("InvertedControls", value);
    }

    public string PlayerSavedName
    {
        get => Preferences.GetString("PlayerSavedName");
        set => Preferences.SetString("PlayerSavedName", value);
    }

    public void SetInvertedControl(bool i_Invert) => InvertedControls = i_Invert;
}
