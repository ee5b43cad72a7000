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
    // One look at a comparing, linearly filtered map blends the four texels round it: a rim about a pixel wide in the hotel's
    // views, which looks as soft there as a wider filter. Under multisampling every look costs the software driver dearly, a
    // good share of the whole frame.
    return texture(shadowMap, place);
}

void main()
{
    vec3 lit = shadedAndAlpha.rgb + sunlitAndContact.rgb * sunshine(shadowPlaceAndHeight.xyz);
    float nearFloor = max(1.0 - abs(shadowPlaceAndHeight.w) / CONTACT_HEIGHT, 0.0);
    lit *= 1.0 - CONTACT_DARKNESS * sunlitAndContact.w * nearFloor * nearFloor;
    pixel = vec4(lit, shadedAndAlpha.a);
}
#endif
