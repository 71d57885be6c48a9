namespace Whistlestop.App.Audio;

/// <summary>Plays whenever it is enabled.</summary>
public sealed class AutoSingleAudioPlayer : SingleAudioPlayer
{
    protected override void Enabled() => Cue();
}
