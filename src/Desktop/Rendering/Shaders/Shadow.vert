#include "Pose.glsl"

uniform mat4 toShadowMap;
out float height;

void main()
{
    vec3 onMap = (toShadowMap * vec4(vec4(restingPosition(), 1.0) * toWorld(), 1.0)).xyz;
    height = onMap.z;
    gl_Position = vec4(onMap.xy * 2.0 - 1.0, 1.0 - onMap.z * 2.0, 1.0);
}
