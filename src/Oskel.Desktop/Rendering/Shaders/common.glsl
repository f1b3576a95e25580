// Comes before every shader. Positions are measured from the eye, and colours leave premultiplied.

#ifdef VERTEX

// The engine's depth runs from 0 to 1, OpenGL's from -1.
vec4 toClipSpace(mat4 projection, vec3 position)
{
    vec4 clip = projection * vec4(position, 1.0);
    return vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
}

// The corners of one triangle that covers the screen.
vec2 screenCorner()
{
    return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
}

#else

out vec4 pixel;

// What a veil leaves of the light at a place on the screen: its strength, where it begins and where it is full.
float unveiled(vec3 veil, vec2 place)
{
    return 1.0 - veil.x * smoothstep(veil.y, veil.z, length(place));
}

// The lake, drawn small and soft, with its crests: a ripple that leans far enough catches more of whatever light is
// there.
vec3 crested(vec4 lake)
{
    return lake.rgb * (1.0 + 0.55 * smoothstep(0.5, 0.72, lake.a));
}

// Up to half a step of the screen's brightness either way, which breaks bands into grain too fine to see.
float dither()
{
    return (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0;
}

#endif
