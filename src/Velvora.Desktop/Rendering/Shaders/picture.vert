#ifdef RECTANGLES
// Lays rectangles of a picture as large as the target over the same pixels of the target, their corners in its pixels from the top left.
layout(location = 0) in vec2 corner;
uniform vec2 targetSize;
#elif defined(PIECES)
// Pieces of a picture stretched over the whole target, each corner with its place in clip space and in the picture.
layout(location = 0) in vec4 corner;
#else
// Stretches the unit square, whose corners come from the vertex number, over a picture's place in the world.
uniform mat4 squareToClip;
#endif

out vec2 place;

void main()
{
#ifdef RECTANGLES
    place = vec2(corner.x, targetSize.y - corner.y) / targetSize;
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
#elif defined(PIECES)
    place = corner.zw;
    gl_Position = vec4(corner.xy, 0.0, 1.0);
#else
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    place = vec2(corner.x, 1.0 - corner.y);
    gl_Position = squareToClip * vec4(corner, 0.0, 1.0);
#endif
}
