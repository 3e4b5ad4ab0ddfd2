#version 330
// One direction of a bell-shaped blur.

in vec2 place;

uniform sampler2D source;
uniform vec2 stride;

out vec4 pixel;

void main()
{
    pixel = texture(source, place) * 0.227
        + (texture(source, place + stride * 1.385) + texture(source, place - stride * 1.385)) * 0.3165
        + (texture(source, place + stride * 3.231) + texture(source, place - stride * 3.231)) * 0.07;
}
