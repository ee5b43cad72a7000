#ifdef DEPTH_ONLY
void main()
{
}
#else
const float CONTACT_HEIGHT = 0.45;
const float CONTACT_DARKNESS = 0.2;

uniform sampler2DShadow shadowMap;
uniform vec4 shadowLimits;

in vec4 shadedAndAlpha;
in vec4 sunlitAndContact;
in vec4 shadowPlaceAndHeight;

out vec4 pixel;

float sunshine(vec3 place)
{
    // The map wraps round. Doing that here is cheaper on software GL than a repeating sampler.
    place.xy = fract(clamp(place.xy, shadowLimits.xy, shadowLimits.zw));
#ifdef SOFT_SHADOWS
    vec2 spacing = 1.1 / vec2(textureSize(shadowMap, 0));
    float sum = 0.0;
    for (int x = -1; x <= 1; x++)
    {
        for (int y = -1; y <= 1; y++)
        {
            sum += texture(shadowMap, place + vec3(vec2(x, y) * spacing, 0.0));
        }
    }
    return sum / 9.0;
#else
    return texture(shadowMap, place);
#endif
}

void main()
{
    vec3 lit = shadedAndAlpha.rgb + sunlitAndContact.rgb * sunshine(shadowPlaceAndHeight.xyz);
    float nearFloor = max(1.0 - abs(shadowPlaceAndHeight.w) / CONTACT_HEIGHT, 0.0);
    lit *= 1.0 - CONTACT_DARKNESS * sunlitAndContact.w * nearFloor * nearFloor;
    pixel = vec4(lit, shadedAndAlpha.a);
}
#endif
