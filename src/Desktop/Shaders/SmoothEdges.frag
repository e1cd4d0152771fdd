// Finds which way an edge runs from the four corners of a pixel, and blurs along it only.
uniform sampler2D picture;
uniform vec2 texel;

in vec2 vUv;

out vec4 result;

float brightness(float x, float y)
{
    return dot(texture(picture, vUv + vec2(x, y) * texel), vec4(0.3, 0.55, 0.15, 0.5));
}

void main()
{
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 size = abs(along);
    along *= min(1.0 / (min(size.x, size.y) * 3.0 + 0.06), 1.0 / (max(size.x, size.y) + 1e-4)) * 0.75;
    result = 0.5 * (texture(picture, vUv + along * texel) + texture(picture, vUv - along * texel));
}
