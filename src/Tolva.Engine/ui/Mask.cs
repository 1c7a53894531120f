namespace Tolva.Engine;

/// <summary>Hides what lies under the object outside its rectangle, from the eye and the pointer. The cut is always upright.</summary>
public class Mask : Component;
