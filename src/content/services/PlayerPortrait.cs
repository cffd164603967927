/*
 * Paints one 256 by 256 texture from vector paths and keeps it in a static property, so later
 * reads get the same texture. The order of the calls is the depth of the picture: backdrop and
 * glow, shoulders, helmet, visor, and last the small glints and marks.
 */
using Pallowen.Content.Services.Sisters;
using Pallowen.Engine.Graphics;
using static Pallowen.Content.Painting.Ink;
using static Pallowen.Content.Painting.Paths;
using static Pallowen.Content.Services.Sisters.Backcloth;
using static Pallowen.Engine.Maths.Color;

namespace Pallowen.Content.Services;

/// <summary>The picture of a signed-in player who has none of their own: a rider's helmet, side on.</summary>
public static class PlayerPortrait
{
    public static Texture Picture { get; } = Texture.Painted(256, 256, canvas =>
    {
        const string Shell = "M50,150 C34,96 66,44 128,42 C172,41 200,68 208,104 L212,142 L224,166 C222,186 210,200 192,202 "
            + "C150,202 110,190 66,178Z";
        canvas.FillPath(Band(0, 256), Hex(0x35598C), Hex(0x101A30));
        canvas.Glow(140, 110, 150, 0x7FB4FF, 0.5f);
        // The neck runs up behind the helmet, so this has to be painted before the shell that
        // covers its top.
        canvas.FillPath("M14,256 C24,222 56,208 78,198 L84,170 L160,190 L162,214 C190,224 208,238 214,256Z", Hex(0x0C0F18),
            Hex(0x262C3C));
        canvas.FillPath(Shell, Hex(0xFFB24A), Hex(0xFF7A1A), Hex(0xB8400C));
        canvas.FillPath("M46,116 C70,84 120,62 184,66 L194,77 C130,74 78,98 47,136Z", Light(0.92f));
        // The lower edge repeats the end of the shell's own outline, from 192,202 to 66,178;
        // change both together or the rim will stick out.
        canvas.FillPath("M58,164 C110,178 160,188 217,185 C211,196 203,201 192,202 C150,202 110,190 66,178Z", Hex(0x141824));
        canvas.FillPath("M116,108 C140,94 178,90 206,94 C212,110 214,128 214,146 C180,156 140,146 118,128 Q110,118 116,108Z",
            Hex(0x3C5C8C), Hex(0x0A0E1A), Hex(0x18243C));
        canvas.StrokePath("M146,106 C164,100 184,99 200,101", 4, Light(0.6f));
        canvas.StrokePath("M186,168 L208,165 M186,176 L204,174", 3, Hex(0x141824));
        canvas.FillPath(Circle(122, 118, 6), Hex(0x9AA6BC));
    });
}
