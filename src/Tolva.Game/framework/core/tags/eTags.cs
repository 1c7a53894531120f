namespace TolvaSDK;

public enum eTags
{
    Player,
    NoSuspension,

    /// <summary>The bodies along a vehicle's underside that sense when it scrapes the ground.</summary>
    Runner,

    /// <summary>A vehicle's wheels, which collect coins and fuel.</summary>
    TruckCollider,

    /// <summary>What the level builder has made, and clears before it builds again.</summary>
    LevelAsset,
    Untagged,

    /// <summary>A vehicle's trigger, to which boosters and death zones react.</summary>
    VehicleTrigger,
    TruckShell,
}
