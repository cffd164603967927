namespace Pallowen.Engine.Audio;

/// <summary>The mixer's side of an event instance: it follows the instance's wishes without ever jumping in level.</summary>
internal sealed class Channel(EventInstance instance)
{
    /// <summary>A start heard of later than this joins the sound where it has got to, instead of playing it late.</summary>
    private const double LateSeconds = 0.25;

    private const float LoudestVolume = 4;

    private IVoice? voice;
    private int startsFollowed;
    private bool isSounding;
    private float gain;

    public bool IsFinished => !instance.IsValid && !isSounding;

    private float WantedGain =>
        instance.Volume * instance.Group.Volume is > 0 and var wanted ? MathF.Min(wanted, LoudestVolume) : 0;

    public void AddTo(Span<float> mix, Span<float> scratch)
    {
        bool isStarted = instance.IsStarted;
        int starts = instance.Starts;
        if (isSounding && (!isStarted || starts != startsFollowed))
        {
            Play(mix, scratch, 0);
            Rest();
        }

        if (isStarted && starts != startsFollowed && AreAssetsReady())
        {
            startsFollowed = starts;
            Begin();
        }

        if (!isSounding) return;

        Play(mix, scratch, WantedGain);
        if (!isSounding) Rest();
    }

    // The channel lasts as long as its instance, and a clip that is kept packed must not stay unpacked through it.
    private void Rest()
    {
        isSounding = false;
        voice!.Rest();
    }

    private void Begin()
    {
        double elapsed = instance.Elapsed;
        if (elapsed >= instance.Description.Seconds + LateSeconds) return;

        bool isLate = elapsed > LateSeconds;
        voice ??= instance.Description.CreateVoice();
        voice.Restart(isLate ? elapsed : 0);
        isSounding = true;

        // Only a one-shot played from its beginning is sure to rise from silence, and its attack must stay sharp.
        gain = isLate || float.IsInfinity(instance.Description.Seconds) ? 0 : WantedGain;
    }

    // A scripted run waits for a sound to be made, so that its recording repeats; a sound device cannot wait.
    private bool AreAssetsReady()
    {
        var assets = instance.Description.Assets;
        for (int i = 0; i < assets.Count; i++)
        {
            if (GameLoop.Lockstep) assets[i].Prepare();
            if (!assets[i].IsReady) return false;
        }

        return true;
    }

    private void Play(Span<float> mix, Span<float> scratch, float endGain)
    {
        isSounding = voice!.Render(scratch, instance.Pitch > 0 ? instance.Pitch : 0, instance.ParameterValues);
        float step = (endGain - gain) / Mixer.BlockFrames;
        for (int i = 0; i < mix.Length; i += 2)
        {
            gain += step;
            mix[i] += scratch[i] * gain;
            mix[i + 1] += scratch[i + 1] * gain;
        }

        gain = endGain;
    }
}
