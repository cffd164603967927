// The interface: tinted pictures in screen pixels, blended with premultiplied alpha.

uniform vec2 pixelToClip;
uniform vec4 maskArea; // lowest corner, 1 / size
uniform vec4 maskUv;   // top left, size
uniform vec4 maskFade; // pixels over which the left, bottom, right and top edges fade in
uniform vec2 options;  // 1 unless additive, 1 for an inverted mask
uniform float rowScale; // the picture's rows over those that its copy on the card holds

#ifdef VERTEX

layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
out vec2 uv;
out vec4 tint;

void main()
{
    uv = vec2(inUv.x, inUv.y * rowScale);
    tint = vec4(inColor.rgb, options.x) * inColor.a;
    gl_Position = vec4(inPosition * pixelToClip - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D picture;
uniform sampler2D maskPicture;
in vec2 uv;
in vec4 tint;
out vec4 result;

void main()
{
    // The bias keeps a slightly shrunken picture crisp.
    result = texture(picture, uv, -0.5) * tint;
#ifdef MASK
    vec2 at = (gl_FragCoord.xy - maskArea.xy) * maskArea.zw;
    float inside = at == clamp(at, 0.0, 1.0) ? 1.0 : 0.0;
    float cover = inside * textureLod(maskPicture, maskUv.xy + vec2(at.x, 1.0 - at.y) * maskUv.zw, 0.0).a;
    vec2 size = 1.0 / maskArea.zw;
    vec4 reach = vec4(at * size, (1.0 - at) * size);
    vec4 faded = clamp(reach / max(maskFade, vec4(0.001)), 0.0, 1.0);
    faded = mix(vec4(1.0), faded * faded * (3.0 - 2.0 * faded), step(0.001, maskFade));
    cover *= faded.x * faded.y * faded.z * faded.w;
    result *= abs(options.y - cover);
#endif
}

#endif
