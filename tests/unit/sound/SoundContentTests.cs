using Pallowen.Content.Sound;
using Pallowen.Content.Sound.Engines;
using Pallowen.Engine.Audio;

namespace Pallowen.Tests.Sound;

public sealed class SoundContentTests : SoundTest
{
    public static TheoryData<string> Clips => [.. SoundContent.Master.Events.Select(sound => sound.Path)];

    public static TheoryData<string> Families => [.. EngineTone.All.Select(tone => tone.Family)];

    [Theory]
    [MemberData(nameof(Clips))]
    public void AClipIsAudibleUnclippedAndBeginsAndEndsCleanly(string path)
    {
        var sound = SoundContent.Master.Events.Single(sound => sound.Path == path);
        foreach (var asset in sound.Assets.Cast<Asset<short[]>>())
        {
            float[] take = Array.ConvertAll(asset.Content, sample => (float)sample / short.MaxValue);

            // Peaks near full scale are rounded off; past 0.93 that has taken more than a decibel off them and distorts.
            Assert.InRange(Peak(take), 0.2f, 0.93f);
            Assert.InRange(take.Average(), -0.01f, 0.01f);
            if (sound.Seconds == ClipEvent.Looping)
            {
                // The seam is no rougher than the 5 ms on either side of it.
                float roughness = MathF.Max(LargestStep(take[..480]), LargestStep(take[^480..]));
                Assert.InRange(LargestStep([.. take[^2..], .. take[..2]]), 0, roughness);
            }
            else
            {
                Assert.InRange(Peak([.. take[..2], .. take[^200..]]), 0, 0.002f);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void AnEnginesPitchFollowsItsRevsAndItsBodyTheLoad(string family)
    {
        var engine = Ride(family);
        foreach (var (rpm, pitch) in new[] { (4000, 1f), (6800, 1f), (6800, 0.95f) })
        {
            engine.SetParameter("rpm", rpm);
            engine.Pitch = pitch;
            float[] heard = ListenSettled();
            float cycleHertz = rpm * pitch / 120;
            float OnOrders(float offset) => Enumerable.Range(1, 12).Sum(order => Strength(heard, (order + offset) * cycleHertz));
            Assert.True(OnOrders(0) > 5 * OnOrders(0.4f), $"no overtones of {cycleHertz} Hz");
        }

        float pulling = Level(Listen(1));
        engine.SetParameter("load", 0.44f);
        Assert.InRange(pulling, 0.1f, 0.3f);
        Assert.InRange(Level(ListenSettled()) / pulling, 0.4f, 0.8f);
    }

    /// <summary>
    /// Through the gears, off the throttle, against the rev limiter, into a tunnel and out at top speed, at the volume that a
    /// new player rides with: the engine alone never needs the limiter, and nothing stands out of it as a click would.
    /// </summary>
    [Theory]
    [MemberData(nameof(Families))]
    public void AnEngineThroughARideNeitherClipsNorClicks(string family)
    {
        float top = EngineTone.All.Single(tone => tone.Family == family).TopRpm;
        var engine = Ride(family);
        engine.Volume = 0.7f;
        List<float> heard = [];
        void Hold(float seconds, string parameter = "", float value = 0)
        {
            if (parameter != "") engine.SetParameter(parameter, value);
            heard.AddRange(Listen(seconds));
        }

        Hold(0.5f, "rpm", 1000);
        for (int gear = 0; gear < 3; gear++)
        {
            for (int frame = 0; frame < 60; frame++) Hold(1 / 60f, "rpm", float.Lerp(0.45f * top, top, frame / 59f));
            Hold(0.2f, "speed", 80 * (gear + 1));
        }

        for (int pulse = 0; pulse < 10; pulse++)
        {
            engine.Volume = pulse % 2 == 0 ? 0.27f : 0.49f;
            Hold(0.05f);
        }

        engine.Volume = 0.7f;
        Hold(1.2f, "load", 0.44f);
        Hold(0.1f, "rpm", 0.8f * top);
        Hold(0.5f, "load", 0.56f);
        Hold(2, "isInTunnel", 1);
        Hold(1, "isInTunnel", 0);
        Hold(1, "speed", 300);
        Hold(0.2f, "rpm", top);
        Hold(0.5f, "rpm", 1000);

        float[] left = [.. heard.Where((_, i) => i % 2 == 0)];
        Assert.InRange(Peak(left), 0.2f, 0.9f);
        Assert.InRange(LoudestStandOut(left), 0, 2);
    }

    [Theory]
    [InlineData("Trail", true)]
    [InlineData("Superbike", true)]
    [InlineData("Sport", false)]
    [InlineData("Tourer", false)]
    public void SinglesAndUnevenEnginesGrowlBelowWhereEvenOnesSing(string family, bool growls)
    {
        const float cycleHertz = 50;
        Ride(family).SetParameter("rpm", cycleHertz * 120);
        float[] heard = ListenSettled();
        int cylinders = EngineTone.All.Single(tone => tone.Family == family).Firings.Length;
        float Power(Func<int, bool> orders) =>
            Enumerable.Range(1, 24).Where(orders).Sum(order => MathF.Pow(Strength(heard, order * cycleHertz), 2));

        Assert.Equal(growls, Power(order => order % Math.Max(4, cylinders) != 0) > 0.5f * Power(_ => true));
    }

    [Fact]
    public void WindRisesWithSpeedAndATunnelAddsItsEcho()
    {
        var engine = Ride("Scooter");
        engine.SetParameter("rpm", 1000);
        engine.SetParameter("load", 0.44f);
        float open = Level(ListenSettled());
        engine.SetParameter("isInTunnel", 1);
        Assert.True(Level(ListenSettled()) > 1.1f * open);

        engine.SetParameter("isInTunnel", 0);
        foreach (int kmh in new[] { 120, 200, 300 })
        {
            engine.SetParameter("speed", kmh);
            float faster = Level(ListenSettled());
            Assert.True(faster > 1.15f * open, $"no louder at {kmh} km/h");
            open = faster;
        }
    }

    private static EventInstance Ride(string family)
    {
        AudioEngine.LoadBank(family.ToLowerInvariant());
        var engine = AudioEngine.CreateInstance("event:/Bikes/" + family)!;
        engine.SetParameter("load", 0.56f);
        engine.Start();
        return engine;
    }

    /// <summary>
    /// How far the largest step between samples in any 10 ms stands above the largest in the 200 ms on either side of it. A
    /// sound that changes smoothly stays near 1; a click is a step that its surroundings do not explain.
    /// </summary>
    private static float LoudestStandOut(float[] mono)
    {
        const int block = AudioEngine.SampleRate / 100, reach = 20;
        float[] steps = [.. mono.Chunk(block).Select(chunk => chunk.Zip(chunk.Skip(1), (a, b) => MathF.Abs(b - a)).Max())];
        return Enumerable.Range(reach, steps.Length - 2 * reach)
            .Max(i => steps[i] / MathF.Max(steps[(i - reach)..i].Concat(steps[(i + 1)..(i + 1 + reach)]).Max(), 1e-6f));
    }

    /// <summary>The amplitude of one frequency on the left side.</summary>
    private static float Strength(float[] samples, float hertz)
    {
        var sum = Complex.Zero;
        for (int i = 0; i < samples.Length; i += 2)
        {
            double window = Math.Pow(Math.Sin(Math.PI * i / samples.Length), 2);
            sum += samples[i] * Complex.FromPolarCoordinates(window, Math.Tau * hertz * i / SamplesPerSecond);
        }

        return (float)(8 * sum.Magnitude / samples.Length);
    }
}
