#include "Pose.glsl"

layout(location = 2) in vec4 color;

uniform mat4 toClip;
uniform vec4 tint;
out vec4 paint;

void main()
{
    paint = color * tint;
    gl_Position = toClip * vec4(vec4(restingPosition(), 1.0) * toWorld(), 1.0);
}
