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

    float grazing = 1.0 - steepness;
    float tilt = dot(slope, vec2(0.35, 0.94));
    float shine = 0.36 + 0.5 * tilt + 0.2 * swell.z + dot(screen, vec2(0.07, 0.12)) + 0.3 * smoothstep(0.18, 0.5, tilt);
    vec3 water = mix(deep, sheen, clamp(shine, 0.0, 1.5)) * (1.0 - 0.17 * dot(screen, screen));

    float haze = grazing * grazing;
    haze *= haze;
    haze *= haze;
    water = mix(water, horizon, haze * haze);

#ifdef MIRRORS
    vec2 waver = slope * vec2(0.012, 0.05) * min(steepness * 5.0, 1.0);
    vec4 image = texture(mirror, screen * 0.5 + 0.5 + waver);
    float strength = min(reflection * (1.0 + 0.6 * grazing * grazing) * (1.0 + 0.5 * tilt), 1.0);
    water = water * (1.0 - image.a * strength * 0.9) + image.rgb * strength;
#endif

    vec3 miss = vec3(view.xy + slope * vec2(0.1, 0.0), slope.y * 0.5 - view.z) - moon;
    float aim = max(1.0 - dot(miss * miss, vec3(130.0, 6.0, 26.0)), 0.0);
    aim *= aim;
    water += glitter * aim * aim * smoothstep(-0.05, 0.3, chop.y);

    pixel = vec4(water + dither(), 1.0);
}

#endif
