uniform vec4 emission;
// x: metal, y: smoothness, z: the rim's exponent, w: the rim's strength.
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

#ifdef WORK_PIECE
const vec3 RimColor = vec3(1.0, 0.62, 0.16);
const vec3 Steel = vec3(0.73, 0.77, 0.82);
const float QuenchedMetal = 0.6;

vec3 workPiece(vec3 paint, vec3 glowMap, vec3 n, float facing)
{
    // The quench raises the metal from 0; until then the iron shines by its own heat.
    float cold = min(surface.x / QuenchedMetal, 1.0);
    // Bare metal is white in the paint texture.
    float painted = smoothstep(0.02, 0.3, 1.0 - min(paint.r, min(paint.g, paint.b)));
    vec3 albedo = vColor.rgb * paint * mix(vec3(1.0), Steel, cold * (1.0 - painted));
    vec3 lit = gloss(albedo, n, facing, cold * 0.9 * (1.0 - painted), min(surface.y * 1.7 + 0.15 + painted * 0.15, 1.0));
    lit = mix(lit, vColor.rgb, 0.35 * (1.0 - cold));
    float rim = surface.w * pow(max(1.0 - facing, 0.001), surface.z + 0.6);
    return lit + RimColor * rim * 0.7 + emission.rgb * glowMap * albedo * 0.45;
}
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
#ifdef WORK_PIECE
    vec3 glowMap = vec3(1.0);
#ifdef TEXTURED
    glowMap = texture(emissionTexture, vUv).rgb;
#endif
    color.rgb = workPiece(texel.rgb, glowMap, n, facing);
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
