// Every mesh is drawn by one variant of this shader. Space has world axes and the eye at the origin.
// Colours are squared on the way in and rooted on the way out: a cheap stand-in for linear light.

uniform mat4 viewProjection;
uniform mat4 model;
uniform vec4 color;
uniform vec4 uvTransform;
uniform vec4 finishScale; // extra gloss, glow, share of the fog, 1 unless additive
uniform vec2 mirror;      // Fresnel power, emission
uniform vec2 textureTurn; // cosine and sine

uniform vec3 sunDirection;
uniform vec3 sunLight;
uniform vec3 fillDirection;
uniform vec3 fillLight;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 horizonReflection;
uniform vec4 zenithReflection; // w: ceiling lamps
uniform vec4 spotPosition;     // w: 1 / range
uniform vec4 spotDirection;    // w: cosine of half the cone
uniform vec3 spotLight;
uniform vec3 fogColor;
uniform vec4 fog;              // start, 1 / depth, curve, density
uniform vec2 melting;          // the distances along z between which things melt into the sky
uniform vec2 fade;             // the distances from the eye between which a small thing fades out

uniform vec4 bakedLight;       // lamplight and the sun's share, for a mesh without a lightmap
uniform vec4 lightmapArea;     // lowest corner, 1 / size
uniform float shadowHeight;
uniform float lightGain;
uniform float feather;
uniform float thinnest;        // the least radius of a thin rod, for each metre from the eye

const float GLOW_STRENGTH = 2.5;
const float SHARPEN = -0.5; // mipmap bias: nearly everything is seen at a slant
const float BRIGHTEST_LAMPLIGHT = 2.0;
const float THIN_RADIUS = 0.1; // of a rod whose colour's alpha is 0

#if defined(GLOSSY) || defined(MATT)
#define LIT
#endif

float directShare(vec3 n, vec3 toLight, float openness)
{
    return max(dot(n, toLight), 0.0) * (0.35 + 0.65 * openness) * openness;
}

vec3 diffuseLight(vec3 n, float openness, vec4 baked)
{
    vec3 direct = sunLight * (directShare(n, sunDirection, openness) * baked.a);
#ifdef FILL
    direct += fillLight * directShare(n, fillDirection, openness);
#endif
    return (mix(groundLight, skyLight, n.y * 0.5 + 0.5) * openness + direct) * lightGain + baked.rgb * ((0.6 + 0.4 * n.y) * openness);
}

#ifdef VERTEX
#define SHARED out
#else
#define SHARED in
#endif

SHARED vec3 position;
SHARED vec3 normal;
SHARED vec2 uv;
SHARED vec4 tint;
SHARED vec4 finish; // gloss, metal, glow, openness
SHARED vec3 vertexLight;
SHARED vec2 air;    // haze, and what has not melted away
SHARED vec2 lightmapUv;
SHARED vec2 lightmapShare; // of the sunlight that a shadow takes away, and of the lamplight

#ifdef VERTEX

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec4 inFinish;

void main()
{
    position = (model * vec4(inPosition, 1.0)).xyz;
    normal = normalize(mat3(model) * inNormal);
#if !defined(BLENDED) && !defined(CUTOUT)
    // An opaque colour's alpha marks a thin rod and gives its radius. Without samples, one thinner than a pixel would break up
    // into dashes, so it is pushed out along its normals, which point away from its axis.
    if (inColor.a < 1.0) position += normal * max(thinnest * length(position) - (1.0 - inColor.a) * THIN_RADIUS, 0.0);
#endif
#ifdef TURN
    // Turned and scaled for each pixel, where it is known which way round the picture lies on the screen.
    uv = inUv;
#else
    uv = inUv * uvTransform.xy + uvTransform.zw;
#endif
    tint = inColor * color;
    finish = vec4(min(inFinish.x + finishScale.x, 1.0), inFinish.y, inFinish.z * finishScale.y * GLOW_STRENGTH, inFinish.w);
    vertexLight = diffuseLight(normal, finish.w, bakedLight) + finish.z;

    lightmapUv = (inPosition.xz - lightmapArea.xy) * lightmapArea.zw;
    lightmapShare.x = lightGain * directShare(normal, sunDirection, finish.w) * clamp(2.0 - inPosition.y / shadowHeight, 0.0, 1.0);
    lightmapShare.y = BRIGHTEST_LAMPLIGHT * clamp(1.0 - inPosition.y / 14.0, 0.0, 1.0) * (0.7 + 0.3 * normal.y);

    air.x = pow(clamp((length(position) - fog.x) * fog.y, 0.00001, 1.0), fog.z) * fog.w * finishScale.z;
#ifdef LIGHTMAP
    // Haze is daylight caught in the air, and there is little of it where the sky is shut out.
    air.x *= finish.w * finish.w;
#endif
    air.y = (melting.y - abs(position.z)) / (melting.y - melting.x);
    gl_Position = viewProjection * vec4(position, 1.0);
}

#else

uniform sampler2D picture;
uniform sampler2D glowPicture;
uniform sampler2D lightmap;
out vec4 result;

// The surroundings that paint and chrome mirror: ground, an uneven dark skyline, a bright horizon, sky, and lamps indoors.
vec3 surroundings(vec3 r, float blur)
{
    float edge = 0.012 + blur * 0.7;
    float skyline = 0.05 + 0.07 * abs(fract(r.x * 1.7 + r.z * 0.6) - 0.5);
    vec3 sky = mix(horizonReflection, zenithReflection.rgb, sqrt(max(r.y, 0.0)));
    vec3 ground = groundLight * (0.06 + 0.5 * blur - 1.7 * min(r.y, 0.0));
    float lamps = (1.0 - smoothstep(0.13 - edge, 0.13 + edge, abs(abs(r.x) - 0.5))) * smoothstep(0.25, 0.6, r.y);
    return mix(ground, sky, smoothstep(skyline - edge, skyline + edge, r.y)) + lamps * zenithReflection.w;
}

#ifdef TURN
// Turns a picture's own coordinates about their middle, in square texels, and keeps them inside it: beyond its edges lie
// other pictures of the same texture.
vec2 turned(vec2 own)
{
    vec2 texels = vec2(textureSize(picture, 0)) * abs(uvTransform.xy);
    vec2 dx = dFdx(own), dy = dFdy(own);
    float handedness = sign(dx.x * dy.y - dx.y * dy.x);
    vec2 turn = vec2(textureTurn.x, textureTurn.y * handedness);
    vec2 offset = (own - 0.5) * texels;
    offset = vec2(turn.x * offset.x + turn.y * offset.y, turn.x * offset.y - turn.y * offset.x);
    vec2 margin = 0.5 / texels;
    return clamp(offset / texels + 0.5, margin, 1.0 - margin) * uvTransform.xy + uvTransform.zw;
}
#endif

float highlight(vec3 r, vec3 toLight, float sharpness)
{
    float lobe = 1.0 + (1.0 - dot(r, toLight)) * sharpness;
    return 1.0 / (lobe * lobe);
}

void main()
{
    vec4 base = tint;
#ifdef TURN
    vec2 pictureUv = turned(uv);
#else
    vec2 pictureUv = uv;
#endif
#ifdef TEXTURE
    vec4 texel = texture(picture, pictureUv, SHARPEN);
#if defined(CUTOUT) || defined(BLENDED)
    texel.rgb /= max(texel.a, 0.004);
#endif
    base *= texel;
#endif
#ifdef CUTOUT
    // When feathered, the edge is a pixel wide and is drawn through the samples of the antialiasing.
    float cover = (base.a - 0.4) / (fwidth(base.a) * feather + 0.0001) + 0.5;
    if (cover <= 0.0) discard;
#endif
#ifndef BLENDED
    base.a = 1.0;
#endif

    float distance = length(position);
    vec3 shown = base.rgb;

#ifdef LIT
    vec3 albedo = base.rgb * base.rgb;
#ifdef GLOSSY
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);
    vec3 light = diffuseLight(n, finish.w, bakedLight) * (1.0 - 0.85 * finish.y) + finish.z;
#else
    vec3 n = normal;
    vec3 light = vertexLight;
#endif

    float sunShare = bakedLight.a;
#ifdef LIGHTMAP
    vec4 baked = texture(lightmap, lightmapUv);
    sunShare = baked.a;
    light += baked.rgb * baked.rgb * lightmapShare.y - sunLight * (lightmapShare.x * (1.0 - sunShare));
#endif

#ifdef SPOT
    // The beam only grazes the road, so a share of it lights whatever it reaches, at any angle.
    vec3 toSpot = spotPosition.xyz - position;
    float spotDistance = length(toSpot);
    toSpot /= spotDistance;
    float cone = smoothstep(spotDirection.w, 1.0, -dot(toSpot, spotDirection.xyz));
    float reach = max(1.0 - spotDistance * spotPosition.w, 0.0);
    light += spotLight * (cone * cone * reach * reach * (0.4 + 0.25 * dot(n, toSpot)));
#endif

    vec3 radiance = albedo * light;

#ifdef GLOSSY
    vec3 ray = position / distance;
    vec3 r = reflect(ray, n);
    float gloss = finish.x * finish.x;
    float slant = 1.0 - abs(dot(ray, n));
    float fresnel = gloss * (0.055 + 0.6 * slant * slant * slant * slant);
#if defined(LIGHTMAP) && defined(TEXTURE)
    // A road shines most where it is darker than on the whole: tyres polish the ruts, and rain gathers in them.
    float pooled = clamp(4.7 - 4.0 * texel.g / textureLod(picture, pictureUv, 16.0).g, 0.2, 1.7);
    fresnel *= mix(1.0, pooled, min(finishScale.x * 3.0, 0.85));
    radiance += baked.rgb * baked.rgb * (fresnel * pooled * finishScale.x * finishScale.x * 2.0);
#endif
    float sharpness = 3.0 + 260.0 * gloss * gloss * gloss;
    vec3 glints = sunLight * (highlight(r, sunDirection, sharpness) * sunShare);
#ifdef FILL
    glints += fillLight * highlight(r, fillDirection, sharpness);
#endif
    glints *= 2.5 + 22.0 * gloss * gloss;
    vec3 reflection = (surroundings(r, 1.0 - finish.x) + glints) * finish.w * (fresnel + albedo * finish.y * (1.0 - fresnel));
    radiance = radiance * (1.0 - fresnel) + reflection;
#ifdef BLENDED
    base.a = min(base.a * (1.0 + 5.0 * reflection.g), 1.0);
#endif
#endif

#ifdef GLOW_TEXTURE
    vec3 glow = texture(glowPicture, pictureUv).rgb;
    radiance += glow * glow * (finishScale.y * GLOW_STRENGTH);
#endif

    // A soft shoulder, so that highlights roll off instead of clipping.
    shown = sqrt(radiance * inversesqrt(1.0 + radiance * radiance));
#endif

#ifdef MIRROR
    float facing = abs(dot(normalize(normal), position / distance));
    shown *= mirror.y * 1.6 * pow(facing, mirror.x);
#endif

#ifdef FOG
    shown = mix(shown, fogColor * finishScale.w, air.x);
    base.a *= clamp(air.y, 0.0, 1.0);
#endif
#ifdef FADE
    base.a *= clamp((fade.y - distance) / (fade.y - fade.x), 0.0, 1.0);
#endif

    result = vec4(shown * base.a, base.a * finishScale.w);
#ifdef CUTOUT
    result.a *= mix(1.0, min(cover, 1.0), feather);
#endif
}

#endif
