#version 330

in vec2 place;

uniform sampler2D source;

out vec4 pixel;

void main()
{
    pixel = textureLod(source, place, 0.0);
}
