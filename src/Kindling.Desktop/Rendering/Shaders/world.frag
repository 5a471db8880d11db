#version 330

in vec4 shaded;
in vec3 sunlight;
in vec3 shadowPlace;

uniform sampler2DShadow shadowMap;

out vec4 pixel;

const float Texel = 1.0 / 2048.0;

void main()
{
    // Each sample blends four texels.
    float lit = texture(shadowMap, shadowPlace + vec3(0.5, 0.5, 0.0) * Texel)
        + texture(shadowMap, shadowPlace + vec3(-0.5, 0.5, 0.0) * Texel)
        + texture(shadowMap, shadowPlace + vec3(0.5, -0.5, 0.0) * Texel)
        + texture(shadowMap, shadowPlace + vec3(-0.5, -0.5, 0.0) * Texel);
    pixel = vec4(shaded.rgb + sunlight * (lit / 4.0), shaded.a);
}
