// Averages the samples of the world's layer, to lay it over the sky and the water.

#ifdef VERTEX

layout(location = 0) in vec2 inPosition;

void main()
{
    gl_Position = vec4(inPosition, 0.0, 1.0);
}

#else

uniform sampler2DMS layer;

void main()
{
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        sum += texelFetch(layer, ivec2(gl_FragCoord.xy), i);
    pixel = sum / float(SAMPLES);
}

#endif
