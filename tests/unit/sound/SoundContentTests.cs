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
