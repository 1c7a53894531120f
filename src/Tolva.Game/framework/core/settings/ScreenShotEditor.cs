/*
 * Adds nothing to the base section, whose hooks do nothing here.
 */
namespace TolvaSDK;

public sealed class ScreenShotEditor : TGameSettingsEditor;
