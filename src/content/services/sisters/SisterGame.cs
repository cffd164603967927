/*
 * Stages a few seconds of side-scrolling play as a list of sprites, worked out afresh from a time
 * in seconds with nothing carried over between frames. The hero keeps to one x while pickups and
 * scenery slide left past it. A subclass supplies the path, the pose and the artwork; PropsAt
 * combines them for the trailer. The stills go through the same HeroAt and MotesAt and are drawn
 * by Paint, so a change to a pose or a path alters the poster and the icon too.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Text;
using Pallowen.Engine.Ui;
using SkiaSharp;
using static Pallowen.Content.Painting.Ink;
using static Pallowen.Content.Painting.Paths;
using static Pallowen.Content.Services.Sisters.Backcloth;
using static Pallowen.Engine.Maths.Color;

namespace Pallowen.Content.Services.Sisters;

/// <summary>
/// One of the studio's other games, as a few seconds of play: a hero who gathers pickups before scrolling scenery.
/// Its trailer runs those seconds; its poster and its icon are stills of them.
/// </summary>
public abstract class SisterGame
{
    private const int IconSide = 384;
    private const int PickupCount = 12, SparksPerPickup = 7, MoteCount = 36;
    /// <summary>
    /// Twelve pickups at this interval take 5.04 seconds. A burst outlasts the interval by 0.03
    /// seconds, so two can briefly show at once.
    /// </summary>
    private const float PickupInterval = 0.42f, PickupSpeed = 560, BurstSeconds = 0.45f;
    private const float HeroX = 440, HeroScale = 1.6f;

    private static readonly Sprite Spark = new(24, 24, canvas =>
    {
        canvas.Glow(12, 12, 12, 0xFFFFFF, 0.7f);
        canvas.FillPath("M12,0 Q13,11 24,12 Q13,13 12,24 Q11,13 0,12 Q11,11 12,0Z", White);
    });

    /// <summary>
    /// Name and Logo are set first because the later painters read them. PaintLogo itself reads
    /// Logo.Size, so it can only run once Logo has been assigned. A subclass's property
    /// initialisers, such as Layers, run before this constructor and are ready for the painters.
    /// </summary>
    private protected SisterGame(string name)
    {
        Name = name;
        Logo = new(760, 190, PaintLogo) { FinestDensity = 2 };
        Poster = Texture.Painted(Width, Height, PaintPoster);
        Icon = Texture.Painted(IconSide, IconSide, PaintIcon);
    }

    public static SisterGame Corvanel { get; } = new CorvanelGame();
    public static SisterGame Glimmerost { get; } = new GlimmerostGame();
    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the two games or it would
    /// hold nulls.
    /// </summary>
    public static IReadOnlyList<SisterGame> All { get; } = [Corvanel, Glimmerost];

    public string Name { get; }
    public string Id => Name.ToLowerInvariant();

    /// <summary>16:9, with the game's name.</summary>
    public Texture Poster { get; }

    /// <summary>Square, with rounded corners.</summary>
    public Texture Icon { get; }

    /// <summary>What is worth painting ahead of the trailer.</summary>
    public IEnumerable<Asset> TrailerAssets => [.. Layers.Select(layer => layer.Texture), Icon];

    internal Sprite Logo { get; }
    internal abstract SceneryLayer[] Layers { get; }
    internal abstract Sprite Pickup { get; }

    /// <summary>The logo's colours, top to bottom, and its outline's.</summary>
    internal abstract (uint Light, uint Main, uint Dark) Colors { get; }

    /// <summary>The moment at which the hero looks best.</summary>
    private protected abstract float StillSeconds { get; }

    /// <summary>What drifts through the air, and how fast.</summary>
    private protected abstract (Sprite Sprite, Vector2 Velocity) Mote { get; }

    /// <summary>
    /// Truncation counts only full intervals: 1 second gives 1 / 0.42 = 2.38, so 2. The clamp
    /// covers times before the start and after the last pickup.
    /// </summary>
    internal static int PickupsGatheredAt(float seconds) => Math.Clamp((int)(seconds / PickupInterval), 0, PickupCount);

    /// <summary>Back to front. The same sprites come in the same order at every moment.</summary>
    internal IEnumerable<TrailerProp> PropsAt(float seconds) => [.. PickupsAt(seconds), .. HeroAt(seconds), .. MotesAt(seconds)];

    private protected abstract float HeightAt(float seconds);

    /// <summary>The hero's parts, placed about the middle of its body.</summary>
    private protected abstract IEnumerable<TrailerProp> PoseAt(float seconds);

    /// <summary>
    /// Canvas transforms apply to the sprite in reverse order of the calls: its joint moves to the
    /// origin, then it is scaled, turned about that joint and put in position. The layer fades the
    /// finished sprite as one, where fading each shape would let overlaps show through. Leaving the
    /// loop body restores both layer and transforms.
    /// </summary>
    private static void Paint(SKCanvas canvas, IEnumerable<TrailerProp> props)
    {
        foreach (var prop in props.Where(prop => prop.Alpha > 0))
        {
            using var fade = new SKPaint { ColorF = new(1, 1, 1, prop.Alpha) };
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(prop.Position.X, prop.Position.Y);
            canvas.RotateDegrees(prop.Angle);
            canvas.Scale(prop.Scale.X, prop.Scale.Y);
            canvas.Translate(-prop.Joint.X, -prop.Joint.Y);
            var (size, bleed) = (prop.Sprite.Size, prop.Sprite.Bleed);
            canvas.SaveLayer(new(-bleed, -bleed, size.X + bleed, size.Y + bleed), fade);
            prop.Sprite.Paint(canvas);
        }
    }

    /// <summary>The hero follows its path nose first.</summary>
    private IEnumerable<TrailerProp> HeroAt(float seconds)
    {
        const float Glance = 0.09f;
        // The slope is taken over 0.18 seconds, in which the scene moves 100.8 units, so the pitch
        // eases through a sharp landing instead of jumping. In Glimmerost at 0.21 seconds the hero
        // rises about 70 units in that span, a climb of 35 degrees, softened by 0.6 to 21.
        float pitch = 0.6f * MathF.Atan2(HeightAt(seconds + Glance) - HeightAt(seconds - Glance), 2 * Glance * PickupSpeed);
        // Rotation comes before translation, so the parts turn about the body's middle and not the
        // picture's corner. Each part's own angle needs the same pitch added, since the matrix
        // moves only its position.
        var placement = Matrix3x2.CreateRotation(pitch) * Matrix3x2.CreateTranslation(HeroX, HeightAt(seconds));
        return PoseAt(seconds).Select(part => part with
        {
            Position = Vector2.Transform(part.Position, placement),
            Angle = part.Angle + pitch * Scalar.RadiansToDegrees,
        });
    }

    /// <summary>Each lies just where the hero will be, and bursts when it gets there.</summary>
    private IEnumerable<TrailerProp> PickupsAt(float seconds)
    {
        const float Reach = 90;
        for (int i = 1; i <= PickupCount; i++)
        {
            // burst is 0 until the pickup falls due and reaches 1 after 0.45 seconds.
            float due = i * PickupInterval, burst = Scalar.Clamp01((seconds - due) / BurstSeconds);
            // When due, the pickup is at x = 530, 90 ahead of the hero's middle. That distance
            // takes 0.16 seconds to cross, so its height is the one the hero will have by then,
            // which sets it on the path.
            var place = new Vector2(HeroX + Reach + (due - seconds) * PickupSpeed, HeightAt(due + Reach / PickupSpeed));
            yield return new(Pickup, Pickup.Size / 2, place)
            {
                Scale = new(1 + burst * 0.8f),
                Alpha = Scalar.Clamp01(1 - 2 * burst),
            };
            // Sparks are yielded even while invisible, with an alpha of 0, because PropsAt
            // promises the same sprites in the same order; Paint skips them. The square root
            // throws them out fast and then slows them: a quarter through the burst they are
            // already 60 of 120 units away. Starting the angle at i turns each burst differently.
            for (int spark = 0; spark < SparksPerPickup; spark++)
            {
                var (sin, cos) = MathF.SinCos(i + spark * MathF.Tau / SparksPerPickup);
                yield return new(Spark, Spark.Size / 2, place + new Vector2(cos, sin) * 120 * MathF.Sqrt(burst))
                {
                    Scale = new(1.4f),
                    Alpha = burst > 0 ? 1 - burst : 0,
                };
            }
        }
    }

    private IEnumerable<TrailerProp> MotesAt(float seconds)
    {
        var (sprite, velocity) = Mote;
        // The same seed on each call gives every mote the same size and starting place in each
        // frame, so only time moves it. The three draws per mote must keep their number and order.
        var random = new Random(MoteCount);
        var room = new Vector2(Width, Height) + 2 * sprite.Size;
        for (int i = 0; i < MoteCount; i++)
        {
            float nearness = random.Range(0.35f, 1);
            var laps = new Vector2(random.NextSingle(), random.NextSingle()) + velocity * nearness * seconds / room;
            // Subtracting the floor wraps negative laps too: -0.25 becomes 0.75, where a remainder
            // would stay negative. The room is one sprite larger on each side, so a mote jumps
            // across only when it is out of sight.
            var place = (laps - new Vector2(MathF.Floor(laps.X), MathF.Floor(laps.Y))) * room - sprite.Size;
            yield return new(sprite, sprite.Size / 2, place) { Scale = new(nearness), Alpha = nearness };
        }
    }

    private void PaintScenery(SKCanvas canvas)
    {
        foreach (var layer in Layers)
        {
            using var image = layer.Texture.Content.ToImage();
            canvas.DrawImage(image, 0, layer.Top, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    private void PaintHero(SKCanvas canvas, float x, float y)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(HeroScale);
        // Takes the hero's own place in the scene back to the origin, so its middle lands on (x,
        // y) and the enlargement spreads from there. It must use the same moment as HeroAt below.
        canvas.Translate(-HeroX, -HeightAt(StillSeconds));
        Paint(canvas, HeroAt(StillSeconds));
    }

    private void PaintPoster(SKCanvas canvas)
    {
        PaintScenery(canvas);
        Paint(canvas, Enumerable.Range(0, 3).Select(i =>
            new TrailerProp(Pickup, Pickup.Size / 2, new(800 + i * 160, 400 - i * 44)) { Scale = new(1.5f - i * 0.3f) }));
        PaintHero(canvas, 430, 470);
        // Comes last so that flakes pass in front of the hero and the logo lies over everything.
        Paint(canvas, [.. MotesAt(0), new(Logo, Logo.Size / 2, new(800, 135)) { Scale = new(1.1f) }]);
    }

    private void PaintIcon(SKCanvas canvas)
    {
        const float Left = 560, Top = 100, Side = 560;
        string outline = Box(Left, Top, Side, Side, radius: Side * 0.2f);
        // The icon is a 560-unit square cut from the scene at (560, 100) and shrunk to 384 / 560 =
        // 0.69. PaintHero can therefore be given scene coordinates.
        canvas.Scale(IconSide / Side);
        canvas.Translate(-Left, -Top);
        canvas.Inside(outline, () =>
        {
            PaintScenery(canvas);
            PaintHero(canvas, Left + Side * 0.53f, Top + Side * 0.58f);
            // Drawn inside the clip, so only the inner half of the 12-unit stroke is left as a
            // rim.
            canvas.StrokePath(outline, 12, Light(0.5f), Light(0.08f));
        });
    }

    private void PaintLogo(SKCanvas canvas)
    {
        const float Baseline = 138, LetterHeight = 98;
        using var font = Typeface.Heading.FontOf(138);
        string text = Name.ToUpperInvariant();
        using var letters = font.GetTextPath(text, new SKPoint((Logo.Size.X - font.MeasureText(text)) / 2 - 8, Baseline));
        string word = letters.ToSvgPathData();

        // Painted from the back: soft shadow, a copy of the outline 8 lower for thickness, the
        // outline, then the letters, which cover its inner half and leave 8 units showing.
        canvas.BlurPath(word, Hex(Colors.Dark, 0.6f), 9, drop: 8, width: 18);
        canvas.Placed(0, 8, 1, () => canvas.StrokePath(word, 16, Hex(Colors.Dark)));
        canvas.StrokePath(word, 16, Hex(Colors.Dark));
        canvas.FillPath(word, White, Hex(Colors.Light), Hex(Colors.Main));
        Paint(canvas, [new(Spark, Spark.Size / 2, new(letters.Bounds.Right - 6, Baseline - LetterHeight)) { Scale = new(2.6f) }]);
    }
}
