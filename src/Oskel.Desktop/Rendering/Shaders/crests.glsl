// Enlarges the softly drawn lake and adds its crests: a ripple that leans far enough catches more of whatever light is
// there.

VARYING vec2 uv;

#ifdef VERTEX

void main()
{
    uv = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}

#else

uniform sampler2D lake;
uniform vec3 veil;

void main()
{
    vec4 water = texture(lake, uv);
    float crest = 0.55 * smoothstep(0.5, 0.72, water.a);
    pixel = vec4(water.rgb * (1.0 + crest) * unveiled(veil, uv * 2.0 - 1.0) + dither(), 1.0);
}

#endif
