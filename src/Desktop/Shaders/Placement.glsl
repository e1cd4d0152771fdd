// Carries a vertex into the world, by its instance or by its bones.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;

#ifdef SKINNED
layout(location = 5) in vec4 aBones;
layout(location = 6) in vec4 aWeights;
layout(location = 7) in vec3 aShapes[8]; // a position and a normal for each
uniform vec4 palette[192];
uniform vec4 shapeWeights;
const vec4 aTint = vec4(1);
#else
layout(location = 5) in vec4 aRows[3];
layout(location = 8) in vec4 aTint;
#endif

void place(out vec3 position, out vec3 normal)
{
    position = aPosition;
    normal = aNormal;
#ifdef SKINNED
    position += mat4x3(aShapes[0], aShapes[2], aShapes[4], aShapes[6]) * shapeWeights;
    normal += mat4x3(aShapes[1], aShapes[3], aShapes[5], aShapes[7]) * shapeWeights;
    mat3x4 rows = mat3x4(0);
    for (int i = 0; i < 4; i++)
    {
        int bone = int(aBones[i]) * 3;
        rows += mat3x4(palette[bone], palette[bone + 1], palette[bone + 2]) * aWeights[i];
    }
#else
    mat3x4 rows = mat3x4(aRows[0], aRows[1], aRows[2]);
#endif
    position = vec4(position, 1) * rows;

    // Cofactors keep normals true under squash and stretch.
    vec3 x = rows[0].xyz, y = rows[1].xyz, z = rows[2].xyz;
    normal = normal * mat3(cross(y, z), cross(z, x), cross(x, y));
    normal *= inversesqrt(max(dot(normal, normal), 1e-30));
}
