#version 330
// Presses scenery flat onto the shadow mask, along the light or straight down.

layout(location = 0) in vec3 position;
layout(location = 3) in vec4 placeX;
layout(location = 4) in vec4 placeY;
layout(location = 5) in vec4 placeZ;

uniform vec4 shadowArea;
uniform vec3 drift;

out float height;

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(placeX, local), dot(placeY, local), dot(placeZ, local));
    height = world.y;
    vec2 place = (world.xz + drift.xz * world.y) * shadowArea.xy + shadowArea.zw;
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
