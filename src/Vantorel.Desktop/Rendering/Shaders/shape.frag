#version 330

in vec2 place;
in vec4 tint;
in float opacity;

uniform sampler2D source;

out vec4 pixel;

void main()
{
    vec4 shape = texture(source, place);
    pixel = vec4(tint.rgb * shape.r + shape.g * opacity, tint.a * shape.a);
}
