uniform vec4 mainColor;
uniform vec4 emission;
// x: metal, y: smoothness, z: the rim's exponent, w: the rim's strength; for an outline, x is its width.
uniform vec4 surface;
// x: opacity, y: 0 to add light and 1 to cover, z: 1 to roll highlights off instead of clipping them.
uniform vec4 blending;

in vec4 vColor;
#ifdef TEXTURED
uniform sampler2D mainTexture;
uniform sampler2D emissionTexture;
in vec2 vUv;
#endif

out vec4 pixel;

#ifdef PER_PIXEL
in vec3 vNormal;
in vec3 vToEye;

vec3 gloss(vec3 albedo, vec3 n, float facing, float metal, float smoothness)
{
    vec3 r = 2.0 * facing * n - vToEye;
    vec3 mirrored = surroundings(r);
    float grazing = (1.0 - facing) * (1.0 - facing);
    float highlight = pow(max(dot(r, toKey.xyz), 0.001), 4.0 + 70.0 * smoothness * smoothness);
    return albedo * mix(diffuseLight(n), mirrored, metal)
        + smoothness * (keyColor.rgb * highlight + mirrored * (0.03 + 0.4 * grazing * grazing));
}
#endif

#ifdef SURFACE_CODE
// A material that brings its own code gives the colour of each pixel; its text follows this program's.
vec3 surfaceColor(vec3 paint, vec3 glowMap, vec3 n, float facing);
#endif

void main()
{
    vec4 texel = vec4(1.0);
#ifdef TEXTURED
    texel = texture(mainTexture, vUv);
#endif
    vec4 color = vColor * texel;

#ifdef PER_PIXEL
    vec3 n = normalize(vNormal);
    float facing = min(abs(dot(n, vToEye)), 1.0);
#if defined(OUTLINE)
    // Near the silhouette the facing grows with the root of the distance, which gives that distance in pixels.
    float fromEdge = facing / max(2.0 * length(vec2(dFdx(facing), dFdy(facing))), 1e-5);
    color = vec4(mainColor.rgb, mainColor.a * clamp(surface.x - fromEdge + 0.5, 0.0, 1.0));
#elif defined(SURFACE_CODE)
    vec3 glowMap = vec3(1.0);
#ifdef TEXTURED
    glowMap = texture(emissionTexture, vUv).rgb;
#endif
    color.rgb = surfaceColor(texel.rgb, glowMap, n, facing);
#else
    color.rgb = gloss(color.rgb, n, facing, surface.x, surface.y) + emission.rgb;
#endif
    const float Knee = 0.8;
    vec3 over = max(color.rgb - Knee, 0.0);
    color.rgb -= blending.z * over * over / (over + 1.0 - Knee);
#endif

    color.a *= blending.x;
    pixel = vec4(color.rgb * color.a, color.a * blending.y);
}
