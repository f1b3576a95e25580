// The lake, found by following each pixel's ray. With MIRRORS it also shows the world upside down.
// Alpha carries how far each ripple leans towards the moon, from which crests.glsl draws the sharp detail.

VARYING vec2 screen;
VARYING vec3 ray;
VARYING vec3 origin;

#ifdef VERTEX

uniform vec3 right;
uniform vec3 up;
uniform vec3 forward;
uniform float perspective;

void main()
{
    screen = screenCorner();
    vec3 aside = right * screen.x + up * screen.y;
    ray = forward + aside * perspective;
    origin = aside * (1.0 - perspective);
    gl_Position = vec4(screen, 0.0, 1.0);
}

#else

uniform sampler2D ripples;
uniform sampler2D mirror;
uniform vec4 layers[2]; // from the surface to each layer's texture: scale and offset
uniform float height;   // of the eye above the surface
uniform vec3 deep;
uniform vec3 sheen;
uniform vec3 horizon;
uniform vec3 glitter;
uniform vec3 moon;
uniform float reflection;

vec3 withMirrorImage(vec3 water, vec2 slope, float steepness, float strength)
{
    // Two looks a little apart hide the mirror's coarse pixels and draw its lights out into streaks.
    float nearness = min(steepness * 6.0, 1.0);
    vec2 spot = screen * 0.5 + 0.5 + slope * vec2(0.014, 0.04) * nearness;
    vec2 smear = vec2(0.0005, 0.0008 + 0.002 * nearness);
    vec4 image = 0.5 * (texture(mirror, spot + smear) + texture(mirror, spot - smear));
    return water * (1.0 - image.a * strength * 0.9) + image.rgb * strength;
}

// A band below the moon, widening towards the eye, in which the steepest ripples flash.
float moonPath(vec3 view, vec2 slope, float flash)
{
    float aside = (view.x * moon.y - view.y * moon.x + slope.x * 0.25 * view.z) / (0.024 + 0.2 * abs(view.z));
    float path = max(1.0 - aside * aside, 0.0) * (1.0 - smoothstep(0.1, 0.46, view.z));
    path *= step(0.0, dot(view.xy, moon.xy));
    return path * path * (0.15 + smoothstep(0.05, 0.32, flash + 0.06 * path));
}

void main()
{
    vec3 view = normalize(ray);
    float steepness = max(view.z, 0.002);
    float grazing = 1.0 - steepness;
    vec2 place = origin.xy + view.xy * (height - origin.z) / steepness;

    // The broad swell bends the finer ripples, so that the pattern changes as it drifts and never plainly repeats.
    vec3 swell = texture(ripples, place * layers[0].xy + layers[0].zw).rgb - 0.5;
    vec2 bend = swell.xy * 0.05 + swell.z * vec2(0.14, 0.09);
    vec3 chop = texture(ripples, place * layers[1].xy + layers[1].zw + bend).rgb - 0.5;
    vec2 slope = swell.xy + chop.xy * vec2(-0.8, 0.8);
    float tilt = dot(slope, vec2(0.35, 0.94));

    // The sky is brightest round the moon, and every ripple tips the eye towards that glow or away from it.
    vec2 offMoon = (screen - vec2(0.45, 0.8)) * vec2(0.8, 0.62) - slope * vec2(0.4, 0.62);
    float glow = 1.0 / (1.0 + 1.7 * dot(offMoon, offMoon));
    vec3 water = mix(deep, sheen, glow * (0.55 + 0.45 * glow) + 0.2 * tilt) * (1.0 - 0.12 * dot(screen, screen));
    float haze = pow(grazing, 16.0);
    water = mix(water, horizon, haze * haze);

#ifdef MIRRORS
    float strength = reflection * (0.85 + 0.3 * grazing + 0.5 * haze) * (1.0 + 0.7 * tilt);
    water = withMirrorImage(water, slope, steepness, min(strength, 1.0));
#endif
    water += glitter * moonPath(view, slope, chop.y + 0.5 * swell.y);

    pixel = vec4(water + dither(), 0.17 + 1.3 * chop.y + 0.3 * swell.z + 0.2 * glow - grazing * grazing);
}

#endif
