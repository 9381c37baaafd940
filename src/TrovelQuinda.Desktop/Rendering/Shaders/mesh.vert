layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 localToClip;
uniform mat4 localToWorld;
uniform mat4 normalToWorld;
uniform vec4 mainColor;
uniform vec4 emission;
uniform vec4 eye;

out vec4 vColor;
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef PER_PIXEL
out vec3 vNormal;
out vec3 vToEye;
#endif
#ifdef WORK_PIECE
uniform vec4 surface;
uniform vec4 afterglow;
out float vCold;
out vec3 vTint;
out vec3 vPlace;
#endif

void main()
{
    gl_Position = localToClip * vec4(position, 1.0);
    vColor = color * mainColor;
#ifdef TEXTURED
    vUv = uv;
#endif
#ifdef MATTE
    vColor.rgb = vColor.rgb * diffuseLight(normalize(mat3(normalToWorld) * normal)) + emission.rgb;
#endif
#ifdef WORK_PIECE
    // The quench raises the metal from 0. The vertex colours are the heat, and count for nothing once it is nearly done.
    vCold = smoothstep(0.16, 0.44, surface.x);
    // The blue goes first and the red last, so that the iron dims through orange and not through brown.
    float left = afterglow.a;
    vColor.rgb = mix(vColor.rgb, afterglow.rgb, vec3(min(2.5 * left, 1.0), left, left * left * left));
    vTint = mainColor.rgb;
    vPlace = position;
#endif
#ifdef PER_PIXEL
    vNormal = normalize(mat3(normalToWorld) * normal);
    // An orthographic camera has a direction (w = 0) in place of a position.
    vToEye = normalize(eye.xyz - (localToWorld * vec4(position, 1.0)).xyz * eye.w);
#endif
}
