layout(location = 0) in vec4 clipPosition;
layout(location = 1) in vec3 uvAndDetail;
layout(location = 2) in vec4 color;

out vec3 vUvAndDetail;
out vec4 vColor;

void main()
{
    gl_Position = clipPosition;
    vUvAndDetail = uvAndDetail;
    vColor = color;
}
