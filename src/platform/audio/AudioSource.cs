namespace Whistlestop.Platform.Audio;

/// <summary>Plays one clip at a time, in unscaled time. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Putting another clip on the source stops it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Stop();
            }
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up and takes half the time.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Rises on every start from the beginning, which is how a host notices a restart.</summary>
    public int PlayCount { get; private set; }

    /// <summary>How far into the clip it is.</summary>
    public double PositionSeconds { get; private set; }

    /// <summary>Goes on after a pause; otherwise starts from the beginning.</summary>
    public void Play()
    {
        // Not IsLive: a neighbour's enable step may call this before the source's own has run.
        if (Clip is null || !IsEnabled || !SceneObject.IsActiveInHierarchy)
        {
            return;
        }

        if (!IsPaused)
        {
            PositionSeconds = 0;
            PlayCount++;
        }

        (IsPlaying, IsPaused) = (true, false);
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            (IsPlaying, IsPaused) = (false, true);
        }
    }

    public void Stop() => (IsPlaying, IsPaused, PositionSeconds) = (false, false, 0);

    protected override void Enabled() => Engine.Audio.SourceList.Add(this);

    protected override void Disabled()
    {
        Stop();
        Engine.Audio.SourceList.Remove(this);
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying || Clip is not { Seconds: var length })
        {
            return;
        }

        PositionSeconds += seconds * Math.Max(Pitch, 0);
        if (PositionSeconds < length)
        {
            return;
        }

        if (Loop && length > 0)
        {
            PositionSeconds %= length;
        }
        else
        {
            Stop();
        }
    }
}
