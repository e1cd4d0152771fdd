layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aTint;
layout(location = 3) in float aEffect;

uniform vec2 uScreen;

out vec2 vUv;
flat out vec4 vTint;
flat out float vEffect;

void main()
{
    gl_Position = vec4(aPosition / uScreen * 2.0 - 1.0, 0.0, 1.0);
    vUv = aUv;
    vTint = aTint;
    vEffect = aEffect;
}
