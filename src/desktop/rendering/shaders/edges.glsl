// Smooths the world's edges after it is drawn, for a processor that cannot afford multisampling. Where brightness steps sharply,
// the step is followed along the screen to its two ends, and a pixel next to it takes a share of its neighbour across the step:
// more near the middle of a long stair and none at its ends, which turns the stair into a slope. A pixel-sized detail, such as
// a far wire, is instead softened by the average of its surroundings.
//
// Pixels are read whole, without filtering, which a processor does several times faster.

uniform ivec2 lastPixel; // the picture's size less one

#ifdef VERTEX

void main()
{
    // One triangle that covers the screen, from corners 0, 1 and 2.
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0);
}

#else

// A step smaller than the larger of these is left alone: the floor keeps noise in the dark, the share spares textures in the light.
const float StepFloor = 0.045;
const float StepShare = 0.16;

// How far the softening of pixel-sized details goes, from 0 to 1.
const float Softening = 0.6;

// The strides of the search for a step's ends, in pixels; what lies beyond them is guessed.
const int Strides = 6;
const int Stride[Strides] = int[](1, 1, 2, 2, 4, 8);
const int Beyond = 8;

uniform sampler2D picture;
out vec4 result;

vec4 colorAt(ivec2 at)
{
    return texelFetch(picture, clamp(at, ivec2(0), lastPixel), 0);
}

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.299, 0.587, 0.114));
}

float brightnessAt(ivec2 at)
{
    return brightness(colorAt(at));
}

// The brightness of the seam between a pixel and the next one across the step.
float seamAt(ivec2 at, ivec2 across)
{
    return 0.5 * (brightnessAt(at) + brightnessAt(at + across));
}

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 here = colorAt(at);
    float middle = brightness(here);
    float up = brightnessAt(at + ivec2(0, 1)), down = brightnessAt(at - ivec2(0, 1));
    float left = brightnessAt(at - ivec2(1, 0)), right = brightnessAt(at + ivec2(1, 0));
    float brightest = max(max(max(up, down), max(left, right)), middle);
    float darkest = min(min(min(up, down), min(left, right)), middle);
    float contrast = brightest - darkest;
    if (contrast < max(StepFloor, brightest * StepShare))
    {
        result = here;
        return;
    }

    float upLeft = brightnessAt(at + ivec2(-1, 1)), upRight = brightnessAt(at + ivec2(1, 1));
    float downLeft = brightnessAt(at + ivec2(-1, -1)), downRight = brightnessAt(at + ivec2(1, -1));

    // A step that runs across the screen changes brightness from row to row, more than from column to column.
    float acrossRows = abs(upLeft + downLeft - 2.0 * left) + 2.0 * abs(up + down - 2.0 * middle)
        + abs(upRight + downRight - 2.0 * right);
    float acrossColumns = abs(upLeft + upRight - 2.0 * up) + 2.0 * abs(left + right - 2.0 * middle)
        + abs(downLeft + downRight - 2.0 * down);
    bool runsAcross = acrossRows >= acrossColumns;

    // The step lies on the side where brightness changes most; `across` is a pixel towards it, `along` a pixel along it.
    float before = runsAcross ? down : left, after = runsAcross ? up : right;
    bool isBefore = abs(before - middle) >= abs(after - middle);
    float beyond = isBefore ? before : after;
    ivec2 across = (runsAcross ? ivec2(0, 1) : ivec2(1, 0)) * (isBefore ? -1 : 1);
    ivec2 along = runsAcross ? ivec2(1, 0) : ivec2(0, 1);

    // An end is where the seam's brightness leaves that of the seam here by a quarter of the step.
    float seam = 0.5 * (middle + beyond);
    float enough = 0.25 * abs(beyond - middle);
    int back = 1, ahead = 1;
    float backEnd = seamAt(at - along, across) - seam, aheadEnd = seamAt(at + along, across) - seam;
    bool backFound = abs(backEnd) >= enough, aheadFound = abs(aheadEnd) >= enough;
    for (int i = 1; i < Strides && !(backFound && aheadFound); i++)
    {
        if (!backFound)
        {
            back += Stride[i];
            backEnd = seamAt(at - along * back, across) - seam;
            backFound = abs(backEnd) >= enough;
        }

        if (!aheadFound)
        {
            ahead += Stride[i];
            aheadEnd = seamAt(at + along * ahead, across) - seam;
            aheadFound = abs(aheadEnd) >= enough;
        }
    }

    if (!backFound) back += Beyond;
    if (!aheadFound) ahead += Beyond;

    // Only the end nearer this pixel shapes its share, and only if the step turns there towards this pixel's side.
    float toBack = float(back), toAhead = float(ahead);
    float nearEnd = toBack < toAhead ? backEnd : aheadEnd;
    float share = (nearEnd < 0.0) != (middle < seam) ? 0.5 - min(toBack, toAhead) / (toBack + toAhead) : 0.0;

    float surroundings = (2.0 * (up + down + left + right) + upLeft + upRight + downLeft + downRight) / 12.0;
    float detail = clamp(abs(surroundings - middle) / contrast, 0.0, 1.0);
    detail = detail * detail * (3.0 - 2.0 * detail);
    share = max(share, detail * detail * Softening);

    result = mix(here, colorAt(at + across), share);
}

#endif
