namespace Tolva.Engine;

/// <summary>A movement of the objects of a model, such as its bones. An <see cref="Animator"/> loops it; anyone may sample it.</summary>
[Shared]
public sealed record MotionClip(string Name, float Length, params MotionClip.Track[] Tracks)
{
    /// <summary>Poses a model as it is so many seconds into the clip. Tracks for objects that it lacks are passed over.</summary>
    public void Sample(SceneObject i_Model, float i_Seconds)
    {
        foreach (Track track in Tracks)
        {
            find(i_Model, track.Target)?.Transform.LocalRotation = Rotations.AboutZ(track.Angle.Evaluate(i_Seconds));
        }
    }

    private static SceneObject? find(SceneObject i_Object, string i_Name)
    {
        SceneObject? found = i_Object.Name == i_Name ? i_Object : null;
        for (int i = 0; found is null && i < i_Object.Children.Count; i++)
        {
            found = find(i_Object.Children[i], i_Name);
        }

        return found;
    }

    /// <summary>Turns the object of a name, at any depth, about its z axis: degrees over seconds.</summary>
    public readonly record struct Track(string Target, Curve Angle);
}
