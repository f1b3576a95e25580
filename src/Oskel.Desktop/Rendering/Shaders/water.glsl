// The lake, found by following each pixel's ray. With MIRRORS it also shows the world upside down.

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

void main()
{
    vec3 view = normalize(ray);
    float steepness = max(view.z, 0.002);
    vec2 place = origin.xy + view.xy * (height - origin.z) / steepness;

    // The broad swell bends the finer ripples, so that the pattern changes as it drifts and never plainly repeats.
    vec3 swell = texture(ripples, place * layers[0].xy + layers[0].zw).rgb - 0.5;
    vec3 chop = texture(ripples, place * layers[1].xy + layers[1].zw + swell.xy * 0.05).rgb - 0.5;
    vec2 slope = swell.xy + chop.xy * vec2(-0.8, 0.8);

    float tilt = dot(slope, vec2(0.35, 0.94));
    float grazing = 1.0 - steepness;

    // Ripples that lean far enough towards the moon hold a pool of its sky, with a bright rim.
    float moonward = dot(screen, vec2(0.055, 0.08)) + 0.16 * swell.z;
    float lean = tilt + moonward - 0.2;
    float rim = max(1.0 - abs(lean - 0.02) * 26.0, 0.0);
    float pool = (0.15 * smoothstep(0.0, 0.04, lean) + 0.3 * rim * rim) * clamp(0.8 + 5.0 * moonward, 0.0, 1.6);
    float shine = 0.4 + 0.46 * tilt + 2.1 * moonward + pool * steepness;
    vec3 water = mix(deep, sheen, max(shine, 0.0)) * (1.0 - 0.17 * dot(screen, screen));

    float haze = grazing * grazing;
    haze *= haze;
    haze *= haze;
    haze *= haze;
    water = mix(water, horizon, haze * haze);

#ifdef MIRRORS
    // Two looks a little apart hide the mirror's coarse pixels and draw its lights out into streaks.
    float calm = min(steepness * 6.0, 1.0);
    vec2 spot = screen * 0.5 + 0.5 + slope * vec2(0.014, 0.04) * calm;
    vec2 smear = vec2(0.0005, 0.0008 + 0.002 * calm);
    vec4 image = 0.5 * (texture(mirror, spot + smear) + texture(mirror, spot - smear));
    float strength = min(reflection * (0.85 + 0.3 * grazing + 0.5 * haze) * (1.0 + 0.7 * tilt), 1.0);
    water = water * (1.0 - image.a * strength * 0.9) + image.rgb * strength;
#endif

    // The moon's path: a band below it, widening towards the eye, in which the steepest ripples flash.
    float aside = (view.x * moon.y - view.y * moon.x + slope.x * 0.25 * steepness) / (0.024 + 0.2 * steepness);
    float path = max(1.0 - aside * aside, 0.0) * smoothstep(0.46, 0.1, steepness) * step(0.0, dot(view.xy, moon.xy));
    water += glitter * path * path * (0.17 * grazing + smoothstep(0.05, 0.32, chop.y + 0.5 * swell.y + 0.06 * path));

    pixel = vec4(water + dither(), 1.0);
}

#endif
