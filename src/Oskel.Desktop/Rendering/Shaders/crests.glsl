// Enlarges the softly drawn lake and adds its crests: a ripple that leans far enough catches more of whatever light is
// there, most of all along its rim.

VARYING vec2 uv;

#ifdef VERTEX

void main()
{
    uv = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}

#else

uniform sampler2D lake;

void main()
{
    vec4 water = texture(lake, uv);
    float rim = max(1.0 - abs(water.a - 0.55) * 12.0, 0.0);
    float crest = 0.13 * smoothstep(0.51, 0.59, water.a) + 0.22 * rim * rim;
    pixel = vec4(water.rgb * (1.0 + crest) + dither(), 1.0);
}

#endif
