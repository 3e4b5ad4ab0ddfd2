#version 330

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 paint;
layout(location = 3) in float additive;

uniform mat4 viewProjection;

out vec2 place;
out vec4 tint;
out float opacity;

void main()
{
    place = uv;
    opacity = paint.a;
    tint = vec4(paint.rgb, 1.0 - additive) * paint.a;
    gl_Position = viewProjection * vec4(position, 1.0);
}
