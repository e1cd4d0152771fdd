#include View
#include Placement

void main()
{
    vec3 position, normal;
    place(position, normal);
    gl_Position = sunViewProjection * vec4(position, 1);

    // What stands nearer to the sun than the map reaches is pressed flat against it, and still casts its shadow.
    gl_Position.z = max(gl_Position.z, -1.0);
}
