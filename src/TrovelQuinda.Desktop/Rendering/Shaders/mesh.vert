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
#ifdef SURFACE_CODE
// The inputs that only a material's own code reads: the surface's metal, smoothness and rim, and its tint.
uniform vec4 surface;
uniform vec4 tint;

// A material that brings its own code may pass on more of each vertex; its text follows this program's.
void surfaceVertex();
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
#ifdef PER_PIXEL
    vNormal = normalize(mat3(normalToWorld) * normal);
    // An orthographic camera has a direction (w = 0) in place of a position.
    vToEye = normalize(eye.xyz - (localToWorld * vec4(position, 1.0)).xyz * eye.w);
#endif
#ifdef SURFACE_CODE
    surfaceVertex();
#endif
}
