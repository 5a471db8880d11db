#version 330

in vec4 shaded;
in vec3 sunlight;
in vec3 shadowPlace;

uniform sampler2DShadow shadowMap;

out vec4 pixel;

const vec3 Spread = vec3(0.45, 0.3, 0.0) / 2048.0;

void main()
{
    // Each sample blends four texels, and without a graphics card each adds a tenth to the frame's time.
    float lit = (texture(shadowMap, shadowPlace + Spread) + texture(shadowMap, shadowPlace - Spread)) / 2.0;
    pixel = vec4(shaded.rgb + sunlight * lit, shaded.a);
}
