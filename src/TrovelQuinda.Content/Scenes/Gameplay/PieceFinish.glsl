// The work piece's own part of the mesh program: glowing iron that the quench turns into steel, with its rim and its paint.
// PieceFinish puts the quench's two limits, AllHotMetal and AllColdMetal, before this text.

#ifdef VERTEX_STAGE
out float vCold;
out vec3 vTint;
out vec3 vPlace;

void surfaceVertex()
{
    // The quench raises the metal from 0. The vertex colours are the heat, and count for nothing once it is nearly done.
    vCold = smoothstep(AllHotMetal, AllColdMetal, surface.x);
    // The tint is the afterglow. The blue goes first and the red last, so that the iron dims through orange and not through brown.
    float left = tint.a;
    vColor.rgb = mix(vColor.rgb, tint.rgb, vec3(min(2.5 * left, 1.0), left, left * left * left));
    vTint = mainColor.rgb;
    vPlace = position;
}
#else
in float vCold;
in vec3 vTint;
in vec3 vPlace;

const vec3 Steel = vec3(0.70, 0.75, 0.81);
const vec3 EmberRim = vec3(1.0, 0.45, 0.10);
const vec3 WhiteRim = vec3(1.0, 0.95, 0.74);
// How far from white the palest of the paints is, in its darkest channel.
const float FullCoat = 0.6;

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
vec3 surfaceColor(vec3 paint, vec3 glowMap, vec3 n, float facing)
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
