// The world's layer. With CLEARS it is emptied where the world may draw; else its samples are averaged over the scene.

VARYING vec2 place;

#ifdef VERTEX

layout(location = 0) in vec2 inPosition;

void main()
{
    place = inPosition;
#ifdef CLEARS
    gl_Position = vec4(inPosition, 1.0, 1.0);
#else
    gl_Position = vec4(inPosition, 0.0, 1.0);
#endif
}

#else

uniform sampler2DMS layer;
uniform vec3 veil;

void main()
{
#ifdef CLEARS
    pixel = vec4(0.0);
#else
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        sum += texelFetch(layer, ivec2(gl_FragCoord.xy), i);
    pixel = sum / float(SAMPLES);
    pixel.rgb *= unveiled(veil, place);
#endif
}

#endif
