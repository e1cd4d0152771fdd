#include Cover

out vec2 vUv;

void main()
{
    vUv = cover() * 0.5 + 0.5;
}
