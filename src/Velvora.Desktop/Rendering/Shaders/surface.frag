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
    // Each look at a comparing, linearly filtered map already blends the four texels round it. Two looks a little more than a
    // texel apart along a diagonal blend, across each of the map's axes, the same tent three texels wide as a square of four
    // such looks: only edges that run along that diagonal come out harder. Under multisampling every look costs the software
    // driver dearly, a good share of the whole frame, so two in place of four are worth that.
    vec2 spacing = 0.6 / vec2(textureSize(shadowMap, 0));
    return 0.5 * (texture(shadowMap, place - vec3(spacing, 0.0)) + texture(shadowMap, place + vec3(spacing, 0.0)));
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
