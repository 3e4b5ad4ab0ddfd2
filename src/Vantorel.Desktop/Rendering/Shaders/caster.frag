#version 330

in float height;

uniform vec4 ink;
uniform float highest;

out vec4 pixel;

void main()
{
    if (height < 0.13 || height > highest)
        discard;
    pixel = ink;
}
