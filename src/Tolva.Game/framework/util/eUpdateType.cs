namespace TolvaSDK;

/// <summary>The phase of the loop in which a behaviour takes its step.</summary>
public enum eUpdateType
{
    Frame,
    PhysicsStep,
    AfterFrame,
}
