/*
 * Plays synthetic clips of known level through the audio engine and measures the samples that come
 * out. xUnit makes a new instance for each test, so the constructor sets up the buses, the master
 * bank and the extra bank afresh. From there Listen runs the game and takes the mix frame by
 * frame, while Game.Seconds lets game time pass with nothing taking the mix.
 */
using Pallowen.Engine.Audio;

namespace Pallowen.Tests.Sound;

public sealed class MixerTests : SoundTest
{
    /// <summary>
    /// About 0.5 of full scale (16383 of 32767), which is where the expected levels below come
    /// from.
    /// </summary>
    private const short Half = short.MaxValue / 2;

    // A one-second ramp from 0 to 0.5, so that a sample's value tells where in the clip it came from.
    private readonly Asset<short[]> ramp =
        new(() => [.. Enumerable.Range(0, SamplesPerSecond).Select(i => (short)(Half * i / SamplesPerSecond))]);
    private readonly Asset<short[]> steady = new(() => [.. Enumerable.Repeat(Half, 1000)]);
    /// <summary>
    /// Controls "bus" alone, where ramp and steady play. The extra event goes to "other bus", so a
    /// Stop here leaves it sounding.
    /// </summary>
    private readonly ChannelGroup group;

    public MixerTests()
    {
        AudioEngine.Initialise(
            ["bus", "other bus"],
            new("master", [new ClipEvent("ramp", "bus", 1, [ramp]), new ClipEvent("steady", "bus", ClipEvent.Looping, [steady])]),
            new SoundBank("extra", [new ClipEvent("extra", "other bus", ClipEvent.Looping, [steady])]));
        AudioEngine.GetBus("bus", out var bus);
        bus!.LockChannelGroup();
        bus.GetChannelGroup(out group!);
    }

    [Fact]
    public void StartsStopsRestartsAndChangesOfVolumeNeverClick()
    {
        // Each level is the one heard half a second after its change. The loop keeps its volume
        // through a stop and comes back at 0.5 * 0.2 = 0.1. The second shot.Start must go back to
        // the ramp's beginning, which would otherwise have run on to nearly 0.5.
        var (loop, shot) = (AudioEngine.CreateInstance("steady")!, AudioEngine.CreateInstance("ramp")!);
        (Action Change, float Then)[] steps =
        [
            (loop.Start, 0.5f), (() => loop.Volume = 0.2f, 0.1f), (() => group.Volume = 0, 0), (() => group.Volume = 1, 0.1f),
            (loop.Stop, 0), (shot.Start, 0.24f), (shot.Start, 0.24f), (group.Stop, 0), (loop.Start, 0.1f), (loop.Release, 0),
        ];

        // One silent sample per side, so that the step into the very first start is measured too.
        List<float> heard = [0, 0];
        foreach (var (change, then) in steps)
        {
            change();
            heard.AddRange(Listen(0.5f));
            Assert.Equal(then, heard[^1], 0.015);
        }

        Assert.InRange(LargestStep([.. heard]), 0, 0.002f);
    }

    [Fact]
    public void AnOverloadIsLimitedFromItsFirstSampleAndTheLevelComesBack()
    {
        Play("steady");
        Listen(0.1f);
        // With the loop already playing, thirteen times 0.5 would add up to 6.5.
        var crowd = Enumerable.Range(0, 12).Select(_ => Play("steady")).ToList();
        Assert.InRange(Peak(Listen(0.2f)), 0.9f, 0.95f);

        crowd.ForEach(instance => instance.Stop());
        Assert.Equal(0.5f, Listen(2)[^1], 0.005);
    }

    [Fact]
    public void WithoutOutputNothingIsMadeButStatesFollowTheClock()
    {
        var (shot, loop) = (Play("ramp"), Play("steady"));
        Game.Seconds(0.9f);
        Assert.Equal(PlaybackState.Playing, shot.State);
        Game.Seconds(0.2f);
        Assert.Equal((PlaybackState.Stopped, PlaybackState.Playing), (shot.State, loop.State));
        Assert.False(ramp.IsReady || steady.IsReady);
    }

    [Fact]
    public void AListenerWhoComesLateHearsSoundsWhereTheyHaveGotTo()
    {
        Play("ramp");
        Listen(0.1f);
        Game.Seconds(0.6f);
        // The clip is 0.1 + 0.6 + 0.1 = 0.8 seconds in, and 0.8 * 0.5 = 0.4; had it waited for a
        // listener it would be at 0.1.
        Assert.Equal(0.4f, Listen(0.1f)[^1], 0.015);
    }

    [Fact]
    public void PitchPlaysAClipFaster()
    {
        Play("ramp").Pitch = 2;
        Assert.Equal(0.4f, Listen(0.4f)[^1], 0.015);
    }

    [Fact]
    public void ABanksEventsLastFromItsFirstLoadToItsLastUnload()
    {
        Assert.Null(AudioEngine.CreateInstance("extra"));
        AudioEngine.LoadBank("extra");
        AudioEngine.LoadBank("extra");
        var instance = Play("extra");

        // The bank was loaded twice, so one unload must leave its event playing.
        AudioEngine.UnloadBank("extra");
        group.Stop();
        Assert.Equal(0.5f, Peak(ListenSettled()), 0.001);

        AudioEngine.UnloadBank("extra");
        instance.Start();
        Assert.False(instance.IsValid);
        Assert.Equal(0, Peak(ListenSettled()));
    }

    private static EventInstance Play(string path)
    {
        var instance = AudioEngine.CreateInstance(path)!;
        instance.Start();
        return instance;
    }
}
