// One triangle that covers the whole target, which takes the picture upside down when rows is -1.
uniform float rows;

out vec2 place;

void main()
{
    place = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4((place.x * 2.0) - 1.0, ((place.y * 2.0) - 1.0) * rows, 0.0, 1.0);
}
