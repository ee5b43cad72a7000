// Finds the direction of the edge through a pixel from the brightness at its corners, and averages along it.
const vec3 BRIGHTNESS = vec3(0.3, 0.55, 0.15);
const float FAINTEST_EDGE = 0.02;
const float LONGEST_REACH = 2.0;

uniform sampler2D picture;

in vec2 place;

out vec4 pixel;

vec4 at(vec2 shift)
{
    return textureLod(picture, place + shift / vec2(textureSize(picture, 0)), 0.0);
}

void main()
{
    vec4 upperRight = at(vec2(0.5, 0.5));
    vec4 lowerLeft = at(vec2(-0.5, -0.5));
    float rising = dot(upperRight.rgb - lowerLeft.rgb, BRIGHTNESS);
    float falling = dot(at(vec2(0.5, -0.5)).rgb - at(vec2(-0.5, 0.5)).rgb, BRIGHTNESS);
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 steepness = abs(along);

    // The flatter an edge lies, the longer its steps are, and the further it pays to look. Text has an alpha of 0 and is left alone.
    vec2 reach = along / (min(steepness.x, steepness.y) + max(steepness.x, steepness.y) / LONGEST_REACH + FAINTEST_EDGE);
    reach *= 0.6 * min(upperRight.a, lowerLeft.a);
    pixel = vec4((at(reach).rgb + at(-reach).rgb) * 0.5, 1.0);
}
