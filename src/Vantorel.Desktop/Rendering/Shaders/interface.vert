#version 330
layout(location = 0) in vec4 corner; // in window pixels, then from the quad's centre
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 shapeIn;
layout(location = 3) in vec3 styleIn;
layout(location = 4) in vec4 clipIn;
layout(location = 5) in vec4 fillIn;
layout(location = 6) in vec4 borderIn;

uniform vec2 window;

out vec2 local;
out vec2 uv;
out vec4 fill;
flat out vec4 shape;
flat out vec3 style;
flat out vec4 clip;
flat out vec4 border;

void main()
{
    gl_Position = vec4((corner.xy / window * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
    local = corner.zw;
    uv = texel;
    fill = fillIn;
    shape = shapeIn;
    style = styleIn;
    clip = vec4(clipIn.x, window.y - clipIn.w, clipIn.z, window.y - clipIn.y);
    border = borderIn;
}
