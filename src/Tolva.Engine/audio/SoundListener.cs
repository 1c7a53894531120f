namespace Tolva.Engine;

/// <summary>The place from which spatial sounds are heard, usually the camera. While none is running they are silent.</summary>
public sealed class SoundListener : Component, IActivation
{
    public void OnActivate() => AudioSystem.Current.Listeners.Add(this);

    public void OnDeactivate() => AudioSystem.Current.Listeners.Remove(this);
}
