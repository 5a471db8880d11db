#version 330

// For faces turned from the sun, whose sunlight is nil wherever the shadows fall.

in vec4 shaded;

out vec4 pixel;

void main()
{
    pixel = shaded;
}
