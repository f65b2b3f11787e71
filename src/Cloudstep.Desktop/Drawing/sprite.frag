// The sheet, the tint and the result are multiplied by their opacity. A material's colours are not.
noperspective in vec2 uv;
noperspective in vec4 tint;
noperspective in vec2 share;
out vec4 result;

uniform sampler2D sheet;
uniform float time;

// A property that the material has not set is 1, or white.
uniform float _Alpha;

uniform float _GradientBlend;
uniform float _GradBoostX;
uniform float _GradBoostY;
uniform vec4 _GradTopLeftCol;
uniform vec4 _GradTopRightCol;
uniform vec4 _GradBotLeftCol;
uniform vec4 _GradBotRightCol;

uniform vec4 _HitEffectColor;
uniform float _HitEffectGlow;
uniform float _HitEffectBlend;

uniform float _HologramStripesAmount;
uniform float _HologramUnmodAmount;
uniform float _HologramStripesSpeed;
uniform float _HologramMinAlpha;
uniform float _HologramMaxAlpha;
uniform vec4 _HologramStripeColor;
uniform float _HologramBlend;

const float RIM_BEGINS = 0.68;
const float RIM_IS_FULL = 1.4;
const float STRIPES_PER_AMOUNT = 100.0;
const float NEARLY_CLEAR = 0.01;

vec4 premultiplied(vec4 color)
{
    return vec4(color.rgb * color.a, color.a);
}

// Radial: the top colour lies in the middle and the bottom colour at the rim, which a larger boost brings further in.
// Linear: a larger boost gives the top, or the right, more of the sprite.
vec4 gradient()
{
    vec4 top = premultiplied(_GradTopLeftCol);
    vec4 bottom = premultiplied(_GradBotLeftCol);
#ifdef RADIAL
    return mix(top, bottom, smoothstep(RIM_BEGINS, RIM_IS_FULL, length(share - 0.5) * _GradBoostX));
#else
#ifdef FOURCOLORS
    float across = clamp(share.x * _GradBoostX, 0.0, 1.0);
    top = mix(top, premultiplied(_GradTopRightCol), across);
    bottom = mix(bottom, premultiplied(_GradBotRightCol), across);
#endif
    return mix(bottom, top, clamp(share.y * _GradBoostY, 0.0, 1.0));
#endif
}

// Rising bands, each a stripe that swells and fades and then a stretch that is left as it is.
vec4 hologram(vec4 color)
{
    float band = max(_HologramStripesAmount + _HologramUnmodAmount, 0.0001);
    float along = fract(share.y * band * STRIPES_PER_AMOUNT - time * _HologramStripesSpeed) * band;
    if (along >= _HologramStripesAmount)
        return color;

    float swell = 1.0 - abs(2.0 * along / _HologramStripesAmount - 1.0);
    color.rgb = min(color.rgb + premultiplied(_HologramStripeColor).rgb * swell * color.a, color.a);
    return color * mix(_HologramMinAlpha, _HologramMaxAlpha, swell);
}

void main()
{
    vec4 color = texture(sheet, uv);
#ifdef GRADIENT
    color = mix(color, gradient() * color.a, _GradientBlend);
#endif
#ifdef HIT
    color.rgb = mix(color.rgb, min(_HitEffectColor.rgb * _HitEffectGlow, 1.0) * color.a, _HitEffectBlend);
#endif
#ifdef HOLOGRAM
    color = mix(color, hologram(color), _HologramBlend);
#endif
#ifdef FADE
    color *= _Alpha;
#endif
    result = color * tint;
#ifdef CUTOUT
    if (result.a < NEARLY_CLEAR)
        discard;
#endif
}
