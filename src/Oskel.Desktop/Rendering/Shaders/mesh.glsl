// Meshes: LIT, UNLIT or SKY, and TEXTURED or not. Shading.cs describes what each of them shows.

uniform vec2 water; // the surface's z, and the reciprocal of the depth at which things have faded out

VARYING float depth; // below the water
VARYING vec2 uv;
VARYING vec4 color;
VARYING float glow;

#ifdef VERTEX

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;
layout(location = 4) in float inGlow;

uniform mat4 projection;
uniform mat4 model;
uniform mat4 normalMatrix;
uniform vec4 tint;
uniform vec4 tiling;
uniform vec3 wind; // reach, the reciprocal of the mesh's height, phase

#ifdef LIT

// A software renderer runs a loop of a length known here far faster than one that a uniform sets.
#ifdef LIGHT_COUNT
const int lightCount = LIGHT_COUNT;
#else
uniform int lightCount;
#endif
uniform vec4 lightPlaces[4]; // a position with w 1, or the way to the light with w 0
uniform vec4 lightColors[4]; // w is the reciprocal of the range
uniform vec3 ambient;
uniform vec3 finish; // gloss, self-light, 1 when two-sided

// Lighting each corner instead of each pixel looks the same on small facets, and costs far less in software.
vec3 illuminate(vec3 base, vec3 position, vec3 normal)
{
    vec3 facing = normalize(finish.z * dot(normal, position) > 0.0 ? -normal : normal);
    vec3 toEye = normalize(-position);
    vec3 bounce = reflect(-toEye, facing);
    float gloss = finish.x;

    vec3 diffuse = ambient * (0.85 - 0.25 * facing.z) + finish.y;
    float edge = 1.0 - abs(dot(facing, toEye));
    vec3 glints = ambient * edge * edge * edge * 0.8;
    for (int i = 0; i < lightCount; i++)
    {
        vec3 toLight = lightPlaces[i].xyz - position * lightPlaces[i].w;
        float nearness = inversesqrt(dot(toLight, toLight));
        float reach = max(1.0 - lightColors[i].w / nearness, 0.0);
        vec3 light = lightColors[i].rgb * reach * reach;
        toLight *= nearness;

        float aim = max(dot(bounce, toLight), 0.0);
        diffuse += light * max(dot(facing, toLight) * 0.87 + 0.13, 0.0);
        glints += light * aim / (aim + (1.0 - aim) * (8.0 + 40.0 * gloss));
    }

    float dryness = clamp(0.55 - depth * 0.06, 0.55, 1.0);
    return (base * diffuse + glints * gloss) * dryness;
}

#endif

void main()
{
    float height = min(inPosition.z * wind.y, 0.0);
    vec2 gust = sin(vec2(2.0, 3.0) * wind.z + inPosition.yx * 0.04);
    vec3 position = (model * vec4(inPosition.xy + gust * wind.x * height * height, inPosition.z, 1.0)).xyz;
    uv = inUv * tiling.xy + tiling.zw;
    color = inColor * tint;
    glow = inGlow;
    depth = position.z - water.x;
#ifdef LIT
    color.rgb = illuminate(color.rgb, position, mat3(normalMatrix) * inNormal);
#endif

    gl_Position = toClipSpace(projection, position);
#ifdef SKY
    gl_Position.z = gl_Position.w * 0.5 - 0.01;
#else
    gl_ClipDistance[0] = -depth;
#endif
}

#else

uniform sampler2D picture;
uniform vec3 emission;
uniform vec2 coverage; // the least alpha, and how much of the alpha hides what is behind

#ifdef LIT

uniform vec3 extraEmission;

// What one channel cannot hold runs into the others, as in an overexposed flame.
vec3 spill(vec3 light)
{
    const mat3 overflow = mat3(0.0, 1.3, 0.42, 0.7, 0.0, 0.45, 0.45, 1.1, 0.0);
    float peak = max(max(light.r, light.g), max(light.b, 1.0));
    vec3 hue = light / peak;
    return 1.0 - (1.0 - hue) * exp2(overflow * hue * (1.0 - peak));
}

#endif

void main()
{
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
#else
    vec4 texel = vec4(1.0);
#endif

    vec3 base = color.rgb * texel.rgb;
    float opacity = clamp(color.a, coverage.x, 1.0);
    float alpha = max(texel.a, coverage.x);
#if defined(LIT)
    vec3 light = spill(base + emission * glow * texel.rgb + extraEmission * alpha);
#elif defined(UNLIT)
    vec3 light = base + emission * glow * texel.rgb;
#else
    vec3 light = base;
#endif

#ifndef SKY
    float shallowness = clamp(1.0 - depth * water.y, 0.0, 1.0);
    opacity *= shallowness * shallowness * (0.45 + 0.55 * clamp(1.0 - depth, 0.0, 1.0));
#endif
    pixel = vec4(light * opacity + dither(), alpha * opacity * coverage.y);
}

#endif
