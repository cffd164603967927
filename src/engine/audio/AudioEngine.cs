namespace Pallowen.Engine.Audio;

/// <summary>Banks of sound events, their buses and their mix. All but <see cref="Mix"/> is for the game's thread.</summary>
public static class AudioEngine
{
    public const int SampleRate = 48000;

    private static readonly Dictionary<string, SoundBank> KnownBanks = [];
    private static readonly Dictionary<SoundBank, int> LoadCounts = [];
    private static readonly Dictionary<string, Bus> Buses = [];
    private static Mixer mixer = new();

    // Replaced whole on every change, so that the mixer reads it without a lock.
    private static volatile EventInstance[] instances = [];

    /// <summary>Initialised, with its master bank loaded. No sound device is needed for that.</summary>
    public static bool IsReady { get; private set; }

    /// <summary>Set by a host that will call <see cref="Mix"/>. Until then no sound is synthesised.</summary>
    public static bool HasOutput
    {
        get;
        set
        {
            field = value;
            foreach (var bank in LoadCounts.Keys) PrepareInBackground(bank);
        }
    }

    internal static EventInstance[] Instances => instances;

    /// <summary>Starts afresh with these buses and banks, of which only the master bank is loaded.</summary>
    public static void Initialise(IEnumerable<string> busPaths, SoundBank master, params IEnumerable<SoundBank> otherBanks)
    {
        foreach (var instance in instances) instance.Release();
        Buses.Clear();
        KnownBanks.Clear();
        LoadCounts.Clear();
        mixer = new Mixer();

        foreach (string path in busPaths) Buses[path] = new Bus();
        foreach (var bank in otherBanks.Append(master)) KnownBanks[bank.Name] = bank;
        LoadBank(master.Name);
        IsReady = true;
    }

    /// <summary>Makes a bank's events available until it has been unloaded as often as it was loaded.</summary>
    public static AudioResult LoadBank(string name)
    {
        if (!KnownBanks.TryGetValue(name, out var bank)) return AudioResult.NotFound;

        LoadCounts[bank] = LoadCounts.GetValueOrDefault(bank) + 1;
        PrepareInBackground(bank);
        return AudioResult.Ok;
    }

    public static AudioResult UnloadBank(string name)
    {
        if (!KnownBanks.TryGetValue(name, out var bank) || !LoadCounts.ContainsKey(bank)) return AudioResult.NotFound;
        if (--LoadCounts[bank] > 0) return AudioResult.Ok;

        LoadCounts.Remove(bank);
        foreach (var instance in instances.Where(instance => bank.Events.Contains(instance.Description))) instance.Release();
        return AudioResult.Ok;
    }

    public static AudioResult GetBus(string path, out Bus? bus) =>
        Buses.TryGetValue(path, out bus) ? AudioResult.Ok : AudioResult.NotFound;

    /// <summary>A stopped instance of the event, or none when no loaded bank holds it.</summary>
    public static EventInstance? CreateInstance(string path)
    {
        var description = LoadCounts.Keys.SelectMany(bank => bank.Events).FirstOrDefault(sound => sound.Path == path);
        if (description is null)
        {
            Log.Info($"No loaded sound bank holds \"{path}\".");
            return null;
        }

        var instance = new EventInstance(description, Buses[description.BusPath].Group);
        instances = [.. instances, instance];
        return instance;
    }

    /// <summary>Overwrites the span with the next samples, left and right in turn. One thread at a time may call it.</summary>
    public static void Mix(Span<float> interleavedStereo) => mixer.Read(interleavedStereo);

    internal static void Forget(EventInstance instance) => instances = Array.FindAll(instances, other => other != instance);

    internal static void PrepareInBackground(SoundEvent sound) => PrepareInBackground([sound]);

    private static void PrepareInBackground(SoundBank bank) => PrepareInBackground(bank.Events);

    private static void PrepareInBackground(IEnumerable<SoundEvent> sounds)
    {
        if (!HasOutput) return;

        // A worker for each bus, short sounds first, so that neither a click nor the music waits for the other.
        var queues = from sound in sounds
                     orderby sound.Seconds
                     from asset in sound.Assets
                     where !asset.IsReady
                     group asset by sound.BusPath;
        foreach (var queue in queues)
        {
            Task.Factory.StartNew(() => queue.ToList().ForEach(asset => asset.Prepare()), TaskCreationOptions.LongRunning)
                .ContinueWith(failed => Log.Fault(failed.Exception!), TaskContinuationOptions.OnlyOnFaulted);
        }
    }
}
