/*
 * Paints the pins' sprites once, as static fields, and builds the buttons that wear them. `Open`
 * and `Locked` both go through `Pin`, which paints the shared drop and then lets its caller
 * decorate it. `Dress` gives the sprites and the halo's colours to the career manager, while
 * `Build` makes a button with a provisional face.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Garage;
using SkiaSharp;
using static Pallowen.Content.Painting.Ink;
using static Pallowen.Content.Painting.Paths;

namespace Pallowen.Content.Menus.Career;

/// <summary>The pins that stand for missions: bright while open, dark while locked, and coloured by how hard they are.</summary>
internal static class Pins
{
    public const float Height = 80;

    private const float Width = 64, HeadY = 32;
    /// <summary>
    /// The tip is at (32, 80), the middle of the bottom edge, and the head is a circle of radius 24
    /// about (32, 32), which is where `HeadY` comes from.
    /// </summary>
    private const string Drop = "M32 80C27 69 8 52 8 32a24 24 0 0 1 48 0C56 52 37 69 32 80z";

    /// <summary>
    /// The colours must stay above the sprites: static fields are set in the order of the text, and
    /// the sprites take the colours' values at once.
    /// </summary>
    private static readonly Color Easy = Color.Hex(0x4CCB36), Normal = Color.Hex(0xFF9424), Hard = Color.Hex(0xFF5A52);
    private static readonly Color Done = Color.Hex(0x2E9BF0);

    public static readonly Sprite ReadyEasy = Open(Easy), ReadyNormal = Open(Normal), ReadyHard = Open(Hard);
    public static readonly Sprite LockedEasy = Locked(Easy), LockedNormal = Locked(Normal), LockedHard = Locked(Hard);
    public static readonly Sprite Completed = Pin(Color.White, Done, canvas => Badge(canvas, Theme.Go, Icons.Check));
    public static readonly Sprite Starred = Pin(Theme.Gold, Done, canvas =>
    {
        // The star's top point comes to about 13 - 15 = -2, above the sprite's edge, and so relies
        // on the bleed that `Pin` sets.
        string star = Star(51, 13, 15, 7.5f, rounding: 1.5f);
        canvas.StrokePath(star, 3, Color.Hex(0x7A4A00));
        canvas.FillPath(star, Color.Hex(0xFFF2A0), Theme.Gold, Color.Hex(0xF5A000));
    });

    public static readonly Sprite Halo = new(124, 124, canvas =>
    {
        canvas.FillRadial(62, 62, 62, Light(1), Light(0.9f), Light(0.6f), Light(0));
        string burst = Star(62, 62, 54, 41, points: 14, rounding: 2);
        // The shadow is kept outside the burst, whose fill is slightly see-through and would let
        // it show.
        canvas.Outside(burst, () => canvas.BlurPath(burst, Shade(0.55f), 2, width: 3));
        canvas.FillPath(burst, Light(0.88f));
    });

    /// <summary>The tip by which the mission's box points at its pin.</summary>
    public static readonly Sprite Pointer = new(20, 9, canvas => canvas.FillPath("M0 9L10 0L20 9z", Color.Hex(0x1A2740)));

    public static void Dress(MenuCareerManager career)
    {
        (career.spReadyEasy, career.spReadyNormal, career.spReadyHard) = (ReadyEasy, ReadyNormal, ReadyHard);
        (career.spLockedEasy, career.spLockedNormal, career.spLockedHard) = (LockedEasy, LockedNormal, LockedHard);
        (career.spCompleted, career.spCompletedWithStar) = (Completed, Starred);
        (career.pinBgEasyColor, career.pinBgNormalColor, career.pinBgHardColor) = (Color.Hex(0xC8FF7A), Normal, Hard);
        // Easy and completed missions get paler colours here than their pins have, while normal
        // and hard ones reuse the pins' own.
        career.pinBgCompletedColor = Color.Hex(0x7FD0FF);
    }

    /// <summary>A numbered pin, which is placed by its tip and grows from there.</summary>
    public static Button Build(SceneObject parent, int number)
    {
        // No click handler yet: the career page attaches it once the pin is placed.
        var pin = Kit.BareButton(parent, Width, Height, null);
        pin.Rect.Pivot = Anchor.Bottom;
        // Only a starting face, since this method knows nothing of the mission's state.
        pin.TargetGraphic = Kit.Backdrop(pin.Face(), LockedHard);
        pin.Colors = new(Color.White, Color.White, Color.Grey(0.8f), Color.White);
        Kit.Heading(pin.Face(), null, 23).Showing($"{number}").CenteredOn(Anchor.Top, -1, -HeadY);
        return pin;
    }

    private static Sprite Open(Color grade) => Pin(Color.White, grade, _ => { });

    private static Sprite Locked(Color grade) =>
        Pin(Color.Hex(0xAEBBD2), Color.Hex(0x222E48), canvas =>
        {
            // The ring reaches from 16.8 to 20.2, so it covers the face's edge at 19.5. It is all
            // that shows the grade of a locked pin.
            canvas.StrokePath(Circle(32, HeadY, 18.5f), 3.4f, grade);
            Badge(canvas, Color.Hex(0x3A4866), Icons.Lock);
        });

    /// <summary>
    /// Later strokes cover earlier ones, so the decoration comes last. The fill hides the inner
    /// half of the drop's outline and leaves a rim of 1.25. The ground shadow reaches down to 84,
    /// past the height of 80, which is why there is a bleed.
    /// </summary>
    private static Sprite Pin(Color body, Color face, Action<SKCanvas> decorate) => new(Width, Height, canvas =>
    {
        canvas.BlurPath(Oval(36, 80, 13, 4), Shade(0.5f), 2);
        canvas.BlurPath(Drop, Shade(0.4f), 2.5f, drop: 2);
        canvas.StrokePath(Drop, 2.5f, Theme.Night.WithAlpha(0.7f));
        canvas.FillPath(Drop, body, body * 0.94f, body * 0.72f);
        canvas.FillPath(Circle(32, HeadY, 19.5f), Color.Lerp(face, Color.White, 0.14f), face * face * 0.95f);
        canvas.Inside(Circle(32, HeadY, 18.5f), () => canvas.FillPath(Oval(30, 17, 22, 14), Light(0.22f), Light(0.04f)));
        decorate(canvas);
    })
    { Bleed = 8, FinestDensity = 6 };

    private static void Badge(SKCanvas canvas, Color color, Sprite icon)
    {
        canvas.FillPath(Circle(51, 14, 11.5f), Theme.Night.WithAlpha(0.7f));
        canvas.FillPath(Circle(51, 14, 10.3f), color);
        // Scales a picture of 24 units to 14, so that it spans 44 to 58 across and 7 to 21 down,
        // centred on the disc at (51, 14).
        canvas.Placed(44, 7, 14 / 24f, () => icon.Paint(canvas));
    }
}
