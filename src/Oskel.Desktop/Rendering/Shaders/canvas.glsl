// The interface, in pixels from the bottom left. Plain panels can cover the screen, so only TEXTURED looks one up.

VARYING vec2 uv;
VARYING vec4 color;

#ifdef VERTEX

layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;

uniform vec2 size;

void main()
{
    uv = inUv;
    color = vec4(inColor.rgb, 1.0) * clamp(inColor.a, 0.0, 1.0);
    gl_Position = vec4(inPosition / size * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D picture;

void main()
{
    pixel = color;
#ifdef TEXTURED
    pixel *= texture(picture, uv);
#endif
    pixel.rgb += dither();
}

#endif
