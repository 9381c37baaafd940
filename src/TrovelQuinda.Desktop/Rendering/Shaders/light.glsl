uniform vec4 toKey;
uniform vec4 keyColor;
uniform vec4 toFill;
uniform vec4 fillColor;
uniform vec4 skyColor;
uniform vec4 groundColor;

vec3 diffuseLight(vec3 n)
{
    // The key wraps a little round the form, which is what makes the toys look soft.
    float key = max(dot(n, toKey.xyz) * 0.8 + 0.2, 0.0);
    return mix(groundColor.rgb, skyColor.rgb, n.y * 0.5 + 0.5)
        + keyColor.rgb * key
        + fillColor.rgb * max(dot(n, toFill.xyz), 0.0);
}

// What polished metal sees around it: a dark floor, a bright ceiling, and the two lamps as broad panels.
vec3 surroundings(vec3 r)
{
    return mix(groundColor.rgb * 0.9, skyColor.rgb * 1.45, smoothstep(-0.55, 0.2, r.y))
        + keyColor.rgb * smoothstep(0.45, 0.85, dot(r, toKey.xyz)) * 0.75
        + fillColor.rgb * smoothstep(0.35, 0.9, dot(r, toFill.xyz)) * 1.6;
}
