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

#ifdef WORK_PIECE
const vec3 Steel = vec3(0.70, 0.75, 0.81);
const vec3 EmberRim = vec3(1.0, 0.45, 0.10);
const vec3 WhiteRim = vec3(1.0, 0.95, 0.74);
// How far from white the palest of the paints is, in its darkest channel.
const float FullCoat = 0.6;

in float vCold;
in vec3 vTint;
in vec3 vPlace;

// Iron that shines by its own heat; its shaded side turns red instead of grey, so the form shows without dulling the glow.
vec3 hotIron(vec3 heat, vec3 n, float facing)
{
    float lit = dot(n, toKey.xyz) * 0.5 + 0.5;
    float sheen = pow(max(dot(2.0 * facing * n - vToEye, toKey.xyz), 0.001), 9.0);
    // Embers under a crust of scale, which burns away as the iron brightens.
    vec3 wave = abs(fract(vPlace * 0.83 + abs(fract(vPlace.yzx * 0.61 + vPlace.zxy * 0.37) - 0.5) * 1.5) - 0.5);
    float ember = smoothstep(0.45, 1.15, wave.x + wave.y + wave.z) * max(1.0 - 2.2 * heat.g, 0.0);
    return vec3(0.3, 0.13, 0.0) * ember + heat * mix(vec3(0.58, 0.26, 0.2), vec3(1.1, 1.14, 1.1), lit) + sheen * vec3(0.22, 0.2, 0.1);
}

// Bare metal is white in the paint texture; taking that white out again keeps a thin coat from leaving a pale fringe.
vec3 coldSteel(vec3 paint, vec3 glowMap, vec3 n, float facing)
{
    float coat = clamp((1.0 - min(paint.r, min(paint.g, paint.b))) / FullCoat, 0.0, 1.0);
    vec3 albedo = vTint * (paint - (1.0 - coat) * (1.0 - Steel)) * mix(0.95, 0.86, coat);
    return gloss(albedo, n, facing, 0.72 * (1.0 - coat), min(surface.y * 1.6 + coat * 0.2, 1.0)) + emission.rgb * glowMap * albedo * 0.25;
}

// Software GL works out both sides of a branch for every pixel, so a piece that is all hot or all cold
// is drawn by a program that holds only its own side (HOT_IRON or COLD_STEEL); the picture is the same.
vec3 workPiece(vec3 paint, vec3 glowMap, vec3 n, float facing)
{
#ifdef COLD_STEEL
    return coldSteel(paint, glowMap, n, facing);
#else
    vec3 lit = hotIron(vColor.rgb, n, facing);
#ifndef HOT_IRON
    lit = mix(lit, coldSteel(paint, glowMap, n, facing), vCold);
#endif
    float rim = surface.w * (1.0 - vCold) * pow(max(1.0 - facing, 0.001), surface.z * 0.6 + 1.0);
    return mix(lit, mix(EmberRim, WhiteRim, min(vColor.g * 1.35, 1.0)), min(rim * 1.15, 1.0));
#endif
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
#if defined(OUTLINE)
    // Near the silhouette the facing grows with the root of the distance, which gives that distance in pixels.
    float fromEdge = facing / max(2.0 * length(vec2(dFdx(facing), dFdy(facing))), 1e-5);
    color = vec4(mainColor.rgb, mainColor.a * clamp(surface.x - fromEdge + 0.5, 0.0, 1.0));
#elif defined(WORK_PIECE)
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
