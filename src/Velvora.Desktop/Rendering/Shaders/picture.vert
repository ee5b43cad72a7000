// Stretches the unit square, whose corners come from the vertex number, over a picture's place in the world.
uniform mat4 squareToClip;

out vec2 place;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    place = vec2(corner.x, 1.0 - corner.y);
    gl_Position = squareToClip * vec4(corner, 0.0, 1.0);
}
