// The world's layer, laid over the scene. Where its brightness or cover changes across a pixel, the pixel is blended
// with its neighbours along the edge, which melts stair steps into a slope. OVER_LAKE lays it over the lake instead,
// and LAKE_ONLY shows the lake alone, so that together they fill each pixel once.

VARYING vec2 place;

#ifdef VERTEX

layout(location = 0) in vec2 inPosition;

void main()
{
    place = inPosition;
    gl_Position = vec4(inPosition, 0.0, 1.0);
}

#else

uniform sampler2D layer;
uniform sampler2D lake;
uniform vec3 veil;

// Cover counts as well as brightness, so that a dark outline against an empty layer is found.
float weigh(vec4 colour)
{
    return dot(colour.rgb, vec3(0.3, 0.59, 0.11)) + 0.35 * colour.a;
}

// Each pixel of a block of two by two reads the average of the four pixels round its outer corner, and takes the
// other three corners from its neighbours in the block, so that the block reads four corners instead of sixteen.
vec4 smoothed()
{
    vec2 texel = 1.0 / vec2(textureSize(layer, 0));
    vec2 middle = gl_FragCoord.xy * texel;
    vec2 side = mod(floor(gl_FragCoord.xy), 2.0) * 2.0 - 1.0; // -1 left or below in the block, 1 right or above
    float corner = weigh(texture(layer, middle + side * 0.5 * texel));

    // Differences within a row or a column, and how the rows' differences differ, give the block's sums.
    float acrossRow = dFdx(corner);
    float acrossColumn = dFdy(corner);
    float twist = dFdy(acrossRow);
    float rightward = 2.0 * acrossRow - side.y * twist;
    float upward = 2.0 * acrossColumn - side.x * twist;
    float row = 2.0 * corner - side.x * acrossRow;
    float block = 2.0 * row - side.y * dFdy(row);

    // Along the edge, at right angles to the change, and nowhere where nothing changes. The steeper the change across
    // it, the shorter the reach.
    vec2 along = vec2(upward, -rightward);
    float damping = max(block / 32.0, 1.0 / 128.0);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -4.0, 4.0) * texel / 6.0;
    return 0.5 * (texture(layer, middle - along) + texture(layer, middle + along));
}

vec3 lakeHere()
{
    return crested(texture(lake, place * 0.5 + 0.5));
}

void main()
{
#if defined(LAKE_ONLY)
    pixel = vec4(lakeHere() * unveiled(veil, place) + dither(), 1.0);
#elif defined(OVER_LAKE)
    vec4 world = smoothed();
    pixel = vec4((world.rgb + (1.0 - world.a) * lakeHere()) * unveiled(veil, place) + dither(), 1.0);
#else
    pixel = smoothed();
    pixel.rgb *= unveiled(veil, place);
#endif
}

#endif
