namespace Lawnguard.Engine;

/// <summary>
/// Plays a clip into the mix: volume, pitch, loop, mute, play/pause/resume/stop, seeking by <see cref="time"/>,
/// and one-shots layered over the main clip. A source sounds only while its object is active and it is enabled;
/// disabling or destroying it stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>The highest pitch accepted; higher values are clamped.</summary>
    public const float MaxPitch = 3f;

    AudioClip? _clip;
    float _volume = 1f;
    float _pitch = 1f;
    bool _loop;
    bool _mute;
    bool _playing;
    bool _paused;
    bool _seekPending;
    double _position;
    List<OneShot> _oneShots = new();

    sealed class OneShot
    {
        public required AudioClip clip;
        public required float scale;
        public double position;
    }

    /// <summary>Starts the clip when the source becomes active and enabled.</summary>
    public bool playOnAwake { get; set; }

    /// <summary>The main clip. Changing it stops the source and rewinds it.</summary>
    public AudioClip? clip
    {
        get => _clip;
        set
        {
            lock (AudioEngine.SyncRoot)
            {
                if (ReferenceEquals(_clip, value))
                {
                    return;
                }
                _clip = value;
                _playing = false;
                _position = 0;
                _seekPending = false;
            }
        }
    }

    /// <summary>0..1; values outside are clamped.</summary>
    public float volume
    {
        get => _volume;
        set
        {
            lock (AudioEngine.SyncRoot)
            {
                _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            }
        }
    }

    /// <summary>Playback speed: 2 plays an octave higher in half the time. Clamped to 0..<see cref="MaxPitch"/>.</summary>
    public float pitch
    {
        get => _pitch;
        set
        {
            lock (AudioEngine.SyncRoot)
            {
                _pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, MaxPitch);
            }
        }
    }

    public bool loop
    {
        get => _loop;
        set
        {
            lock (AudioEngine.SyncRoot)
            {
                _loop = value;
            }
        }
    }

    /// <summary>Silences the source; it keeps playing and its time runs on.</summary>
    public bool mute
    {
        get => _mute;
        set
        {
            lock (AudioEngine.SyncRoot)
            {
                _mute = value;
            }
        }
    }

    /// <summary>True while the main clip or a one-shot sounds and the source is not paused.</summary>
    public bool isPlaying
    {
        get
        {
            lock (AudioEngine.SyncRoot)
            {
                return !_paused && (_playing || _oneShots.Count > 0);
            }
        }
    }

    /// <summary>
    /// Position in the main clip in seconds. Setting it seeks, also while stopped or paused: the next
    /// <see cref="Play"/> or <see cref="UnPause"/> starts there.
    /// </summary>
    public float time
    {
        get
        {
            lock (AudioEngine.SyncRoot)
            {
                return _clip == null ? 0f : (float)(_position / _clip.frequency);
            }
        }
        set
        {
            lock (AudioEngine.SyncRoot)
            {
                if (_clip != null && !float.IsNaN(value))
                {
                    Seek(value * (double)_clip.frequency);
                }
            }
        }
    }

    /// <summary>Position in the main clip in frames of the clip; setting it seeks like <see cref="time"/>.</summary>
    public int timeSamples
    {
        get
        {
            lock (AudioEngine.SyncRoot)
            {
                return (int)_position;
            }
        }
        set
        {
            lock (AudioEngine.SyncRoot)
            {
                if (_clip != null)
                {
                    Seek(value);
                }
            }
        }
    }

    void Seek(double frames)
    {
        _position = Math.Clamp(frames, 0, _clip!.samples);
        _seekPending = true;
    }

    /// <summary>
    /// Plays the main clip: from the position set by a seek or left by <see cref="Pause"/>, from the start when
    /// it was stopped, and again from the start when it was already playing.
    /// </summary>
    public void Play()
    {
        if (!CanPlay())
        {
            return;
        }
        lock (AudioEngine.SyncRoot)
        {
            if (_clip == null || _clip.samples == 0)
            {
                return;
            }
            if (_playing && !_paused && !_seekPending)
            {
                _position = 0;
            }
            _seekPending = false;
            _paused = false;
            // A seek to the very end of a clip that does not loop leaves nothing to play.
            _playing = _position < _clip.samples || _loop;
            if (_position >= _clip.samples)
            {
                _position = 0;
            }
        }
    }

    /// <summary>Holds the main clip and the one-shots where they are.</summary>
    public void Pause()
    {
        lock (AudioEngine.SyncRoot)
        {
            if (_playing || _oneShots.Count > 0)
            {
                _paused = true;
            }
        }
    }

    /// <summary>Continues after <see cref="Pause"/>; does nothing otherwise.</summary>
    public void UnPause()
    {
        lock (AudioEngine.SyncRoot)
        {
            _paused = false;
            _seekPending = false;
        }
    }

    /// <summary>Stops the main clip and every one-shot and rewinds to the start.</summary>
    public void Stop()
    {
        lock (AudioEngine.SyncRoot)
        {
            StopLocked();
        }
    }

    void StopLocked()
    {
        _playing = false;
        _paused = false;
        _seekPending = false;
        _position = 0;
        _oneShots.Clear();
    }

    /// <summary>
    /// Plays <paramref name="oneShotClip"/> once over whatever the source plays, at the source's volume times
    /// <paramref name="volumeScale"/> and at its pitch. It does not change the main clip or its time.
    /// </summary>
    public void PlayOneShot(AudioClip? oneShotClip, float volumeScale = 1f)
    {
        if (oneShotClip == null || oneShotClip.samples == 0 || !CanPlay())
        {
            return;
        }
        lock (AudioEngine.SyncRoot)
        {
            _oneShots.Add(new OneShot { clip = oneShotClip, scale = Math.Max(0f, volumeScale) });
        }
    }

    bool CanPlay()
    {
        if (destroyed)
        {
            return false;
        }
        if (!isActiveAndEnabled)
        {
            Debug.LogWarning($"cannot play a disabled audio source ({name})");
            return false;
        }
        return true;
    }

    // ---- mixer side (called under the audio lock) ----

    internal void MixInto(Span<float> dst, int frames, float master)
    {
        if (_paused)
        {
            return;
        }
        float gain = _mute ? 0f : _volume * master;
        if (_playing && _clip != null)
        {
            if (!AudioEngine.RenderVoice(_clip, ref _position, dst, frames, _pitch, gain, _loop))
            {
                _playing = false;
                _position = 0;
            }
        }
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var shot = _oneShots[i];
            if (!AudioEngine.RenderVoice(shot.clip, ref shot.position, dst, frames, _pitch, gain * shot.scale, false))
            {
                _oneShots.RemoveAt(i);
            }
        }
    }

    internal void CollectPlaying(List<PlayingSound> list)
    {
        if (_paused)
        {
            return;
        }
        float gain = _mute ? 0f : _volume;
        if (_playing && _clip != null)
        {
            list.Add(new PlayingSound(this, _clip, (float)(_position / _clip.frequency), gain, _pitch, _loop, false));
        }
        foreach (var shot in _oneShots)
        {
            list.Add(new PlayingSound(this, shot.clip, (float)(shot.position / shot.clip.frequency), gain * shot.scale,
                _pitch, false, true));
        }
    }

    // ---- lifecycle ----

    internal override void InternalActiveChanged(bool active)
    {
        if (active)
        {
            AudioEngine.Register(this);
            if (playOnAwake)
            {
                Play();
            }
        }
        else
        {
            Stop();
            AudioEngine.Unregister(this);
        }
    }

    internal override void InternalDestroy()
    {
        Stop();
        AudioEngine.Unregister(this);
    }

    internal override void AfterClone()
    {
        base.AfterClone();
        _oneShots = new List<OneShot>();
        _playing = false;
        _paused = false;
        _seekPending = false;
        _position = 0;
    }
}
