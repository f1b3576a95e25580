// Sprites, lines, trails and particles. Their colours arrive premultiplied.

VARYING vec2 uv;
VARYING vec4 color;

#ifdef VERTEX

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;

uniform mat4 projection;
uniform vec3 eye;

void main()
{
    uv = inUv;
    color = inColor;
    gl_Position = toClipSpace(projection, inPosition - eye);
}

#else

uniform sampler2D picture;

void main()
{
    pixel = color * texture(picture, uv) + vec4(vec3(dither()), 0.0);
}

#endif
