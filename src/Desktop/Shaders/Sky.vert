#include View
#include Cover

out vec3 vRay;

void main()
{
    vec2 corner = cover();
    vRay = rayAhead + rayRight * corner.x + rayUp * corner.y;
}
