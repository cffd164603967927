// Every mesh is drawn by one variant of this shader. Space has world axes and the eye at the origin.
// Colours are squared on the way in and rooted on the way out: a cheap stand-in for linear light.

uniform mat4 viewProjection;
uniform mat4 model;
uniform vec4 color;
uniform vec4 uvTransform;
uniform vec4 finishScale; // extra gloss, glow, share of the fog, 1 unless additive
uniform vec2 mirror;      // Fresnel power, emission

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
uniform vec3 fog;              // start, 1 / depth, curve

const float GLOW_STRENGTH = 2.5;

#if defined(GLOSSY) || defined(MATT)
#define LIT
#endif

vec3 diffuseLight(vec3 n, float openness)
{
    vec3 direct = sunLight * max(dot(n, sunDirection), 0.0) + fillLight * max(dot(n, fillDirection), 0.0);
    return (mix(groundLight, skyLight, n.y * 0.5 + 0.5) + direct * (0.35 + 0.65 * openness)) * openness;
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
    uv = inUv * uvTransform.xy + uvTransform.zw;
    tint = inColor * color;
    finish = vec4(min(inFinish.x + finishScale.x, 1.0), inFinish.y, inFinish.z * finishScale.y * GLOW_STRENGTH, inFinish.w);
    vertexLight = diffuseLight(normal, finish.w) + finish.z;
    gl_Position = viewProjection * vec4(position, 1.0);
}

#else

uniform sampler2D picture;
uniform sampler2D glowPicture;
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

float highlight(vec3 r, vec3 toLight, float sharpness)
{
    float lobe = 1.0 + (1.0 - dot(r, toLight)) * sharpness;
    return 1.0 / (lobe * lobe);
}

void main()
{
    vec4 base = tint;
#ifdef TEXTURE
    vec4 texel = texture(picture, uv);
#if defined(CUTOUT) || defined(BLENDED)
    texel.rgb /= max(texel.a, 0.004);
#endif
    base *= texel;
#endif
#ifdef CUTOUT
    if (base.a < 0.4) discard;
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
    vec3 light = diffuseLight(n, finish.w) * (1.0 - 0.85 * finish.y) + finish.z;
#else
    vec3 n = normal;
    vec3 light = vertexLight;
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
    float sharpness = 3.0 + 260.0 * gloss * gloss * gloss;
    vec3 glints = (sunLight * highlight(r, sunDirection, sharpness) + fillLight * highlight(r, fillDirection, sharpness)) * (2.5 + 22.0 * gloss * gloss);
    vec3 reflection = (surroundings(r, 1.0 - finish.x) + glints) * finish.w * (fresnel + albedo * finish.y * (1.0 - fresnel));
    radiance = radiance * (1.0 - fresnel) + reflection;
#ifdef BLENDED
    base.a = min(base.a * (1.0 + 5.0 * reflection.g), 1.0);
#endif
#endif

#ifdef GLOW_TEXTURE
    vec3 glow = texture(glowPicture, uv).rgb;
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
    float haze = pow(clamp((distance - fog.x) * fog.y, 0.00001, 1.0), fog.z) * finishScale.z;
    shown = mix(shown, fogColor * finishScale.w, haze);
#endif

    result = vec4(shown * base.a, base.a * finishScale.w);
}

#endif
