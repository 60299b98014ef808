// A mesh keeps each vertex in whole steps across its bounds, from a corner.
layout(location = 0) in vec3 steps;
uniform vec3 origin, stride;

vec3 restingPosition() { return origin + steps * stride; }

#ifdef SKINNED
layout(location = 5) in vec4 bones;
layout(location = 6) in vec4 weights;
uniform vec4 pose[64 * 3];

vec4 poseRow(int row)
{
    ivec4 at = ivec4(bones) * 3 + row;
    return pose[at.x] * weights.x + pose[at.y] * weights.y + pose[at.z] * weights.z + pose[at.w] * weights.w;
}
#else
uniform vec4 pose[3];

vec4 poseRow(int row) { return pose[row]; }
#endif

// Multiplies from the right: vec4(restingPosition(), 1) * toWorld().
mat3x4 toWorld() { return mat3x4(poseRow(0), poseRow(1), poseRow(2)); }
