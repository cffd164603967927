/*
 * Paints one walker for each coat colour and turns each picture into a prop on an upright card.
 * All does this once, when the class is first used: it hands every coat with its index to Picture,
 * which sets the scale and lets Paint draw the figure. Crossroads picks from the result at random.
 */
using Pallowen.Content.Places.Props;

namespace Pallowen.Content.Places.City.Pictures;

/// <summary>People on the footways, each a picture on a card.</summary>
internal static class Passersby
{
    private const float Width = 0.9f, Height = 1.85f;

    private static readonly Flora Cards = new("Passers-by", rows: 2, pictureSize: 128);

    private static readonly int[] Coats = [0x2C3C5C, 0xB03430, 0xD8D0BC, 0x2A2C30, 0x4C7050, 0xD09C38, 0x7C94B4, 0x6C4838];

    /// <summary>
    /// Static initialisers run from top to bottom, so Cards and Coats must stay above this. The
    /// index is the seed, so moving a coat in the list can change its figure too.
    /// </summary>
    public static Prop[] All { get; } =
        [.. Coats.Select((coat, seed) => Cards.Card(Picture(coat, seed), Width, Height, Flora.Whole, isDetail: true))];

    private static Rect Picture(int coat, int seed) => Cards.Picture(canvas =>
    {
        // From here on Paint works in metres, 0.9 across and 1.85 down.
        canvas.Scale(1 / Width, 1 / Height);
        Paint(new(canvas, paintsGlow: false, seed), coat);
    });

    // Seen from behind, in mid-stride, and lit from the left.
    private static void Paint(Easel easel, Pigment coat)
    {
        Pigment trousers = easel.OneOf(0x283448, 0x222428, 0x48586C, 0x80745C), skin = easel.OneOf(0xE0B090, 0xB88460, 0x7C5438);
        float hem = easel.OneOf(0.98f, 1, 1.22f), stride = easel.OneOf(-0.07f, 0.07f);
        foreach (float side in (float[])[1, -1])
        {
            // The right side, at 1, gets 0.76 of the light and the left 1.04. With a stride of
            // 0.07 the right foot rises from 1.72 to 1.608 while the right hand drops by 0.035.
            float light = 0.9f - side * 0.14f, lift = side * stride;
            Vector2 foot = new(0.45f + side * 0.06f, 1.72f - MathF.Max(lift, 0) * 1.6f),
                hand = new(0.45f + side * 0.25f, 0.98f + lift / 2);
            easel.Line(trousers * light, 0.165f, new(0.45f + side * 0.085f, 0.98f), new(0.45f + side * 0.08f, 1.3f));
            easel.Line(trousers * light, 0.12f, new(0.45f + side * 0.08f, 1.3f), foot);
            easel.Oval(foot.X, foot.Y + 0.05f, 0.06f, 0.045f, 0x18181A);
            easel.Oval(hand.X, hand.Y + 0.03f, 0.035f, 0.055f, skin * light);
            easel.Line(coat * light * 0.9f, 0.1f, new(0.45f + side * 0.17f, 0.45f), new(0.45f + side * 0.24f, 0.72f),
                hand - new Vector2(0, 0.06f));
        }

        easel.Box(0.41f, 0.28f, 0.08f, 0.12f, skin * 0.8f);
        // The darker coat goes on at full width; the brighter one then covers the left 0.23,
        // leaving a shaded strip of 0.13.
        easel.Box(0.27f, 0.37f, 0.36f, hem - 0.37f, coat * 0.8f, 0.08f);
        easel.Box(0.27f, 0.37f, 0.23f, hem - 0.37f, coat, 0.08f);
        easel.Oval(0.45f, 0.22f, 0.085f, 0.11f, skin);
        easel.Box(0.358f, 0.09f, 0.184f, hem > 1.1f ? 0.36f : 0.18f, easel.OneOf(0x201814, 0x54341C, 0xA88448), 0.085f);
        if (easel.Random.Next(2) == 0) easel.Box(0.66f, 1.06f, 0.13f, 0.3f, easel.OneOf(0xE0D8C4, 0x6C3820), 0.02f);
    }
}
