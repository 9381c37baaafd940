// Colours are premultiplied. The detail is a sprite's greyness, or the distance at which a glyph's edge lies.
uniform sampler2D mainTexture;

in vec3 vUvAndDetail;
in vec4 vColor;

out vec4 pixel;

void main()
{
#if defined(GLYPH)
    float distance = texture(mainTexture, vUvAndDetail.xy).r;
    float perPixel = max(length(vec2(dFdx(distance), dFdy(distance))), 0.0001);
    pixel = vColor * clamp((distance - vUvAndDetail.z) / perPixel + 0.5, 0.0, 1.0);
#elif defined(SPRITE)
    vec4 texel = texture(mainTexture, vUvAndDetail.xy);
    texel.rgb = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), vUvAndDetail.z);
    pixel = vColor * texel;
#else
    pixel = vColor;
#endif
}
