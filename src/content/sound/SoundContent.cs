/*
 * Lists the game's sounds and ties each to the recipe that synthesises it. Effect, Loop and Music
 * wrap a recipe in a ClipEvent, and Recording turns it into a function that yields samples when
 * called, so listing a sound records nothing by itself. Register hands the buses, this bank and
 * one bank per engine tone to the audio engine.
 */
using Pallowen.Content.Sound.Engines;
using Pallowen.Content.Sound.Music;
using Pallowen.Content.Sound.Synthesis;
using Pallowen.Engine.Audio;
using static Pallowen.Content.Sound.Effects.CollisionSounds;
using static Pallowen.Content.Sound.Effects.InterfaceSounds;
using static Pallowen.Content.Sound.Effects.RoadSounds;
using static Pallowen.Game.Core.Sound.AudioManager;

namespace Pallowen.Content.Sound;

/// <summary>The game's sound banks: every event with its length, and its level at its loudest moment.</summary>
public static class SoundContent
{
    /// <summary>
    /// Each take is the same recipe with another seed, counted from 1, so repeats of a crash or a
    /// horn differ. Levels inside a recipe only balance its parts; the decibels here set the
    /// result.
    /// </summary>
    public static SoundBank Master { get; } = new("master",
    [
        Music("event:/Music/MenuMusic", MenuMusic.Record, MenuMusic.Seconds, decibels: -13.5f),
        Effect(CarCrash, 2.6f, decibels: -8, takes: 2),
        Effect(CarImpact, 0.7f, decibels: -10, takes: 3),
        Effect(TrafficPass, 0.9f, decibels: -12, takes: 4),
        Effect(CarHorn, 1.4f, decibels: -15, takes: 3),
        Effect(BusHorn, 1.5f, decibels: -14),
        Effect(TruckHorn, 2, decibels: -12),
        Loop(MetalScrapeLoop, 3, decibels: -15),
        Effect(CashCount, 0.12f, decibels: -23, takes: 4),
        Effect(Explosion, 1.8f, decibels: -13),
        Effect(Hit, 0.6f, decibels: -13),
        Effect(LevelUp, 2.8f, decibels: -12),
        Effect(FeatureUnlock, 2.2f, decibels: -14),
        Effect(MissionReward, 2.4f, decibels: -12),
        Effect(Buy, 1, decibels: -14),
        Loop(ClockTickLoop, 1, decibels: -17),
        Effect(ButtonClick, 0.09f, decibels: -18),
        Loop(MotorHornLoop, 1, decibels: -16),
        Effect(WheelieEnd, 0.5f, decibels: -12),
        Loop(RainLoop, 9, decibels: -24),
        Effect(Thunder, 6, decibels: -11, takes: 2),
        Effect(CoinWoosh, 1.3f, decibels: -17),
    ]);

    public static void Register() => AudioEngine.Initialise(
        [MusicBusPath, SfxBusPath],
        Master,
        EngineTone.All.Select(tone => new SoundBank(tone.Family.ToLowerInvariant(), [new EngineEvent(tone)])));

    // An effect's event is named after its recipe.
    private static ClipEvent Effect(Action<Tape> recipe, float seconds, float decibels, int takes = 1, bool loops = false) =>
        new("event:/Sfx/" + recipe.Method.Name, SfxBusPath, loops ? ClipEvent.Looping : seconds,
            [.. Enumerable.Range(1, takes)
                .Select(seed => new Asset<short[]>(Recording(recipe, seconds, decibels, loops, seed)))]);

    /// <summary>
    /// The event is marked as looping instead of being given a length, but seconds still sets how
    /// much tape is recorded. Pass a named method here and to Effect: its name becomes the path, as
    /// in event:/Sfx/RainLoop, so renaming a recipe renames its event.
    /// </summary>
    private static ClipEvent Loop(Action<Tape> recipe, float seconds, float decibels) =>
        Effect(recipe, seconds, decibels, loops: true);

    // Only the menu plays it, so a ride keeps it packed.
    private static ClipEvent Music(string path, Action<Tape> recipe, float seconds, float decibels) =>
        new(path, MusicBusPath, ClipEvent.Looping, [new PackedClip(Recording(recipe, seconds, decibels, loops: true, seed: 1))]);

    /// <summary>
    /// Each call starts a new tape from the same seed and shares nothing with other recordings.
    /// Mastering has to follow the recipe, since it sets the level of the finished mix.
    /// </summary>
    private static Func<short[]> Recording(Action<Tape> recipe, float seconds, float decibels, bool loops, int seed) => () =>
    {
        var tape = new Tape(seconds, loops, seed);
        recipe(tape);
        return tape.Master(decibels);
    };
}
