/*
 * Checks the tool that edits how a vehicle is built. CarCreator holds a set of values between a
 * vehicle in the scene and the stored configs: setRefs reads them from the vehicle, OnValidate
 * applies them to it, and save and load exchange them with the config of the same title. Most
 * tests work on a fresh copy made by open, and the last one changes the vehicle of a running race
 * through CarRuntimeCreator.
 */
using Tolva.Game.Tools;
using Tolva.Game.Vehicles;
using static Tolva.Game.Vehicles.VehicleMotion;
using static Tolva.Testing.Track;

namespace Tolva.Game.Tests;

public sealed class CarBuildTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so configs changed by one test do not reach
    /// another.
    /// </summary>
    private readonly TestGame m_Game = TestGame.Start();

    private static VehicleVariableEditor settings => GameConfig.Instance.GamePlay.Vehicles;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void OpeningAVehicleAndApplyingItsValuesChangesNothing()
    {
        foreach (VehicleData vehicle in settings.Vehicles)
        {
            CarCreator creator = open(vehicle.Name);
            // Taken before the values are applied, so that the smallest shift of a part in the
            // round trip shows up.
            Pose[] poses = posesOf(creator.m_Object!);
            creator.OnValidate();
            creator.setRefs();
            creator.save();

            Assert.Equal(poses, posesOf(creator.m_Object!));
            // Compared as JSON, which goes by content and not by reference.
            Assert.Equal(ContentJson.Write(vehicle.m_Build), ContentJson.Write(settings.CarBuilds.GetConfig(vehicle.Name)!));
        }

        static Pose[] posesOf(SceneObject i_Vehicle) => [.. i_Vehicle.SelfAndDescendants().Select(part => part.Transform.LocalPose)];
    }

    [Fact]
    public void ALoadedSetupReachesBothSidesOfTheAxlesThatItHas()
    {
        CarCreator creator = open("Mule");
        SceneObject mule = creator.m_Object!;
        VehicleMotion motion = mule.Require<VehicleMotion>();
        creator.save();
        // Saving twice shows that a config with the same title is replaced and not added again;
        // Single would fail on two.
        creator.save();
        CarBuildConfig setup = Assert.Single(settings.CarBuilds.m_BuildConfigs, setup => setup.Title == "Mule");
        // Kept before the list is replaced by one with a front axle only. The rear axle must keep
        // this anchor, since the loaded setup has no entry for it.
        Vector2 rearAnchor = setup.Colliders[1].WheelAnchor;
        setup.Colliders = [new() { Title = "Front", WheelPosition = new(2f, -1f), WheelAnchor = new(2f, -1.2f), WheelRadius = 0.8f }];
        (setup.Antenna.Position, setup.Visual.FrontWheelOffset, setup.Visual.Rotation) = (new Vector3(1f, 2f, 0f), 0.3f, new(0f, 0f, -5f));

        // With this switched off, load fills in the values but leaves the vehicle as it is.
        creator.m_ValidateOnChange = false;
        creator.load();
        Assert.NotEqual(2f, motion.getWheelData(eWheelType.FrontLeft)!.Collider.Transform.LocalPosition.X);
        creator.m_ValidateOnChange = true;
        creator.load();
        creator.saveToVehicle();

        // One axle entry serves two wheels, and side mirrors its Z values: an offset of 0.3
        // becomes -0.3 on the right and 0.3 on the left.
        foreach ((eWheelType corner, float side) in new[] { (eWheelType.FrontRight, -1f), (eWheelType.FrontLeft, 1f) })
        {
            WheelData wheel = motion.getWheelData(corner)!;
            Assert.Equal(new Vector3(2f, -1f, side), wheel.Collider.Transform.LocalPosition);
            Assert.Equal(new Vector3(2f, -1f, side), wheel.VisualTransform.Position);
            Assert.Equal(0.3f * side, wheel.VisualTransform.SceneObject.Require<MeshVisualizer>().Position.Z);
            Assert.Equal(0.9f * side, wheel.Runner.Transform.LocalPosition.Z);
            Assert.Equal(0.8f, wheel.ConnectedBody.Require<CircleCollider>().Radius);
            Assert.Equal((new Vector2(2f, -1.2f), new Vector2(2f, -1.2f)), (wheel.WheelJoint.Anchor, wheel.WheelAnchor));
        }

        Assert.Equal(rearAnchor, motion.getWheelData(eWheelType.RearLeft)!.WheelJoint.Anchor);
        Assert.Equal(new Vector3(1f, 2f, 0f), mule.FindDeepChild("Pole1")!.Transform.Position);
        creator.setRefs();
        // The angle of -5 degrees is read back from the vehicle as 355.
        Assert.Equal(new Vector3(0f, 0f, 355f), creator.m_CarBuildData.m_VisualData.m_Rotation);
    }

    [Fact]
    public void AMissingTitleOrPartIsReportedAndTheRestStillWorks()
    {
        CarCreator creator = open("Mule");
        // A title without a config gives the same message as an empty one.
        creator.m_Title = "Never saved";
        creator.load();
        m_Game.ExpectLogged(LogLevel.Error, "m_Title cannot be null or empty.");
        creator.m_Title = "";
        creator.save();
        m_Game.ExpectLogged(LogLevel.Error, "m_Title cannot be null or empty.");
        Assert.Null(settings.CarBuilds.GetConfig(""));

        creator.m_Object!.FindDeepChild("Front Right Tire Collider")!.DestroyNow();
        creator.setRefs();

        // Once for the axle, and once for the tyres that follow the wheel.
        m_Game.ExpectLogged(LogLevel.Error, "Front Right Tire Collider");
        m_Game.ExpectLogged(LogLevel.Error, "Front Right Tire Collider");
        // Applying the values has to get past the missing wheel and still reach the others.
        creator.OnValidate();
        Assert.Equal(-1f, creator.m_Object!.FindDeepChild("Front Left Tire Collider")!.Transform.LocalPosition.Z);
    }

    [Fact]
    public void TheRacingVehicleIsRaisedOnTheSpotAndDrivesOn()
    {
        CarRuntimeCreator creator = CarRuntimeCreator.Instance;
        creator.m_ValidateOnChange = true;
        m_Game.UseLevel(Flat(400f));
        m_Game.ReachMenu();
        // There is no player in the menu, so nothing is picked.
        creator.pickPlayer();
        Assert.Null(creator.m_Object);

        m_Game.StartRace(vehicle: "Mule");
        Player player = ShortcutPlayer.Player!;
        m_Game.Hold(Key.Right).Until(() => player.GetDistanceCovered() > 90);
        float height = player.GetHeight();
        creator.pickPlayer();
        // Wheels larger by 0.3 should lift the body by about as much, hence the range of 0.2 to
        // 0.4 below.
        creator.m_CarBuildData.m_Colliders.ForEach(axle => axle.m_WheelRadius += 0.3f);
        creator.OnValidate();

        Transform pole = creator.m_Object!.FindDeepChild("Pole1")!.Transform;
        // The change must not throw the vehicle back to where it was built, so its parts have to
        // stay near the player.
        Assert.InRange(pole.Position.X - player.GetPosition(), -2f, 2f);
        m_Game.Seconds(3f);
        Assert.InRange(player.GetHeight() - height, 0.2f, 0.4f);
        // The key is still held, so the distance must grow from 90 to beyond 130 in those three
        // seconds.
        Assert.True(player.GetDistanceCovered() > 130);
    }

    private static CarCreator open(string i_Vehicle)
    {
        SceneObject copy = Scene.Assemble(() => settings.GetData(i_Vehicle)!.GetUpgradeData(0)!.Vehicle.Create());
        var creator = new CarCreator { m_Object = copy, m_ValidateOnChange = true, m_Title = i_Vehicle };
        // Needs m_Object to be set, and fills the values that the other calls apply or save.
        creator.setRefs();
        return creator;
    }
}
