// Enlarges the softly drawn lake and adds its crests.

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
    pixel = vec4(crested(texture(lake, uv)) + dither(), 1.0);
}

#endif
