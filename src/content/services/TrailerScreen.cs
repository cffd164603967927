/*
 * Plays a five second advert from a single clock, elapsed. The constructor builds the images,
 * labels and end card once; OnUpdate then advances the clock in real time, plays sounds as moments
 * are crossed, and calls Pose, which works out positions, opacities and texts from elapsed alone.
 * The close shot runs to 1.6 seconds, the wide shot to 3.2 and the end card to 5, when the screen
 * closes itself. Show ties this to the system screen: closing first gives the game its time back
 * and then tells the caller whether the end was reached.
 */
using Pallowen.Content.Services.Sisters;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Motion;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Sound;

namespace Pallowen.Content.Services;

/// <summary>A sister game's trailer: a close shot and a wide shot of play, each with a slogan, and then its name.</summary>
public sealed class TrailerScreen : Component
{
    public const float Seconds = 5;

    private const float WideShotAt = 1.6f, EndCardAt = 3.2f;
    private const int PointsPerPickup = 250;

    /// <summary>Unlike the game's own pause, so that one which begins behind the trailer outlasts it.</summary>
    private const float HeldTimeScale = 1e-6f;

    private static readonly Vector2 PictureSize = new(Backcloth.Width, Backcloth.Height);

    private readonly SisterGame game;
    private readonly SystemScreen screen;
    private readonly UiRect picture;
    private readonly RawImage[] layers;
    /// <summary>
    /// Paired by position with what PropsAt yields, as the layers are with the game's Layers.
    /// PropsAt has to give the same parts in the same order at every time, or an image would take
    /// another part's pose.
    /// </summary>
    private readonly Image[] props;
    private readonly CanvasGroup[] slogans;
    private readonly Label score, countdown;
    private readonly Image dial, flash;
    private readonly CanvasGroup endCard;
    private readonly SceneObject icon, logo;
    /// <summary>
    /// Real seconds shown so far; it stands still once the screen has closed.
    /// </summary>
    private float elapsed;

    private TrailerScreen(SystemScreen screen, SisterGame game, Action onStorePage)
    {
        (this.screen, this.game) = (screen, game);
        var root = screen.Object;
        picture = Kit.Node(root, "Picture", PictureSize.X, PictureSize.Y).Rect();
        layers = [.. game.Layers.Select(Scenery)];
        props = [.. game.PropsAt(0).Select(Prop)];
        slogans = [Slogan(root, $"Trailer{game.Name}1"), Slogan(root, $"Trailer{game.Name}2")];
        var counter = Kit.Chip(root, game.Pickup, Color.Hex(game.Colors.Main)).At(Anchor.Top, 0, -Theme.Margin - 4);
        score = counter.Caption();

        var card = Kit.Layer(root, "EndCard");
        endCard = card.Add<CanvasGroup>();
        Kit.Backdrop(card, null, Color.Hex(game.Colors.Dark, 0.72f));
        Kit.Rays(card, 760, Color.Hex(game.Colors.Light, 0.3f)).At(0, 140);
        icon = Kit.Picture(card, game.Icon, 232, 232).At(0, 140).Object;
        logo = Kit.Image(card, game.Logo, 608, 152).At(0, -52).Object;
        Kit.Text(card, $"Trailer{game.Name}Tagline", 26, 900).Outlined().At(0, -140);
        Kit.GoButton(card, "TrailerPlayFree", SystemScreen.Clicking(onStorePage), 320, Icons.Download).At(0, -216)
            .Named("OpenStorePage");
        flash = Kit.Backdrop(root, null);

        Kit.Tag(root, "TrailerAdvert", Theme.Slate, 120).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin - 10);
        dial = Kit.Dial(root, 48, Color.White);
        var clock = dial.Object.Parent!.At(Anchor.TopRight, -Theme.Margin - 60, -Theme.Margin);
        countdown = Kit.Heading(clock, null, 24, 36).Outlined();
        Kit.Text(root, "TrailerReward", 18, 340).Outlined().Aligned(Anchor.Right)
            .At(Anchor.TopRight, -Theme.Margin - 120, -Theme.Margin - 12);
        Kit.CloseButton(root, SystemScreen.Clicking(screen.Close)).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin - 2)
            .Named("CloseVideo");
        // Sets the state for time zero, so that nothing shows unposed before the first update.
        Pose();
    }

    /// <param name="onClosed">Hears whether the trailer ran to its end.</param>
    public static void Show(SisterGame game, bool pausesGame, Action onStorePage, Action<bool> onClosed) =>
        SystemScreen.Open("Trailer", screen =>
        {
            var trailer = screen.Object.Add(new TrailerScreen(screen, game, onStorePage));
            // A game that is already paused keeps its time scale, and no handler is added to
            // change it later.
            if (pausesGame && !Utility.IsGamePaused())
            {
                Time.Scale = HeldTimeScale;
                // Goes back to 1 only if the scale is still the one set here. If something else
                // has set it to 0 in the meantime, it stays 0.
                screen.Closed += () => Time.Scale = Time.Scale == HeldTimeScale ? 1 : Time.Scale;
            }

            // Added after the handler above and so run after it: the caller hears the result with
            // the time scale already restored. Closing by hand at 4.9 seconds gives false.
            screen.Closed += () => onClosed(trailer.elapsed >= Seconds);
        });

    protected override void OnUpdate()
    {
        // Updates go on while the closed screen fades out. Without this the clock would run on,
        // and sounds could play over the game.
        if (!screen.IsOpen) return;

        float before = elapsed;
        // Real time, because the game's own time may be all but stopped by Show.
        elapsed += Time.RealDelta;
        // Compares the counts on both sides of the step, so a long frame that passes two pickups
        // still makes one sound.
        bool hasGathered = SisterGame.PickupsGatheredAt(elapsed) > SisterGame.PickupsGatheredAt(before);
        // True in the single update that crosses the cut, however long the frame; from there on
        // the pickup sound is silent.
        if (before < EndCardAt && elapsed >= EndCardAt) AudioManager.Instance.PlayFeatureUnlock();
        else if (hasGathered && elapsed < EndCardAt) AudioManager.Instance.PlayCoinWoosh();

        // Posed before closing, so the fade shows the finished state, with the dial empty.
        Pose();
        if (elapsed >= Seconds) screen.Close();
    }

    private static CanvasGroup Slogan(SceneObject root, string key) =>
        Kit.Heading(root, key, 76, 1000).Outlined(3).CenteredOn(Anchor.Top, 0, -168).Turned(3).Object.Add<CanvasGroup>();

    /// <summary>Grows from nothing with a little overshoot, from that many seconds ago.</summary>
    private static Vector3 Pop(float since) => new(Ease.OutBack(Scalar.Clamp01(since / 0.35f)));

    /// <summary>
    /// Takes the full width but the texture's own height, and stands on the bottom edge of the
    /// picture.
    /// </summary>
    private RawImage Scenery(SceneryLayer layer) =>
        Kit.Picture(picture.Object, layer.Texture, Backcloth.Width, layer.Texture.Height).At(Anchor.Bottom);

    private Image Prop(TrailerProp prop)
    {
        var size = prop.Sprite.Size;
        var image = Kit.Image(picture.Object, prop.Sprite, size.X, size.Y).At(Anchor.TopLeft);
        // The joint is measured from the top left and the pivot from the bottom left. A joint at
        // (130, 58) in a 260 by 100 sprite gives a pivot of (0.5, 0.42), about which the part
        // turns and scales.
        image.Rect.Pivot = new(prop.Joint.X / size.X, 1 - prop.Joint.Y / size.Y);
        return image;
    }

    private void Pose()
    {
        PosePicture();
        // The first slogan is seen from 0.2 to 1.6 seconds, the second from 1.7 to 3.2.
        PoseSlogan(slogans[0], elapsed - 0.2f, WideShotAt - elapsed);
        PoseSlogan(slogans[1], elapsed - WideShotAt - 0.1f, EndCardAt - elapsed);
        score.Text = Utility.IntToStr(SisterGame.PickupsGatheredAt(elapsed) * PointsPerPickup);
        score.Object.Parent!.SetActive(elapsed < EndCardAt);

        endCard.Alpha = elapsed < EndCardAt ? 0 : 1;
        icon.Transform.LocalScale = Pop(elapsed - EndCardAt);
        logo.Transform.LocalScale = Pop(elapsed - EndCardAt - 0.15f);
        // Seconds since the latest cut. Before the first cut the -1 makes this at least 1, so the
        // trailer doesn't open with a flash. At 1.71 it is 0.11, half of the 0.22 that a flash
        // lasts, which gives a strength of 0.275.
        float sinceCut = elapsed - (elapsed >= EndCardAt ? EndCardAt : elapsed >= WideShotAt ? WideShotAt : -1);
        flash.Color = Ink.Light(0.55f * Scalar.Clamp01(1 - sinceCut / 0.22f));

        dial.FillAmount = 1 - elapsed / Seconds;
        // Rounded up, from 5 at the start, and held at 1 so that the last frame doesn't read 0.
        countdown.Text = $"{Math.Max(1, MathF.Ceiling(Seconds - elapsed))}";
    }

    private static void PoseSlogan(CanvasGroup slogan, float since, float left)
    {
        // Left is the time until the cut; at zero or below the slogan vanishes at once, without a
        // fade.
        slogan.Alpha = left > 0 ? Scalar.Clamp01(since / 0.1f) : 0;
        slogan.Transform.LocalScale = Pop(since) * (1 + since * 0.04f);
    }

    private void PosePicture()
    {
        // The picture covers a screen of any shape. The close shot zooms in on the hero, who is low on the left.
        var cover = Canvas.Area.Size / PictureSize;
        // The close shot eases out from 1.3 to 1.22, then the wide shot creeps in from 1 to 1.068
        // by the end. Neither falls below 1, which would uncover the edges of the screen.
        float closeness = elapsed < WideShotAt ? 1.3f - 0.05f * elapsed : 1 + 0.02f * (elapsed - WideShotAt);
        float zoom = MathF.Max(cover.X, cover.Y) * closeness;
        picture.LocalScale = new(zoom);
        // Moves by three tenths of what overhangs the screen, so a side that fits exactly is not
        // moved.
        picture.AnchoredPosition = (PictureSize * zoom - Canvas.Area.Size) * new Vector2(0.3f, 0.3f);

        foreach (var (layer, image) in game.Layers.Zip(layers))
        {
            // Short of the top and bottom rows, which would blend with each other as the texture repeats.
            float shift = layer.ShiftAt(elapsed), inset = 2f / layer.Texture.Height;
            image.Uv = new(new(shift, inset), new(shift + 1, 1 - inset));
        }

        foreach (var (prop, image) in game.PropsAt(elapsed).Zip(props))
        {
            // Props count y downwards from the top left corner and the interface counts it
            // upwards, so both the height and the angle change sign.
            image.At(prop.Position.X, -prop.Position.Y).Turned(-prop.Angle)
                .Colored(Ink.Light(elapsed < EndCardAt ? prop.Alpha : 0));
            image.Transform.LocalScale = new(prop.Scale, 1);
        }
    }
}
