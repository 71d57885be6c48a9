namespace Whistlestop.App.Audio;

/// <summary>Plays its next entry whenever it is enabled.</summary>
public sealed class AutoPlaylistAudioPlayer : PlaylistAudioPlayer
{
    protected override void Enabled() => Tasks.Forget(PlayOnceConstructed());
}
