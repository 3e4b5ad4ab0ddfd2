#version 330

in vec2 place;
in vec4 tint;

uniform sampler2D source;

out vec4 pixel;

void main()
{
    vec4 picture = texture(source, place);
    pixel = vec4(picture.rgb, 1.0) * picture.a * tint;
}
