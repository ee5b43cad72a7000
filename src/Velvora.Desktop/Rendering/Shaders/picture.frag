// Leaning towards the larger mipmap keeps text crisp on plates that are seen at a slant.
const float SHARPNESS = -0.9;

uniform sampler2D picture;

in vec2 place;

out vec4 pixel;

void main()
{
    pixel = texture(picture, place, SHARPNESS);
}
