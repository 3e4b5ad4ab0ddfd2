#version 330
// Turns hard cast shadows (red) and footprints (green) into one soft amount of shade.

in vec2 place;

uniform sampler2D source;
uniform vec2 metre;

out vec4 pixel;

void main()
{
    float thrown = 0.0;
    float crowded = 0.0;
    for (int i = 0; i < 8; i++)
    {
        float angle = float(i) * 2.39996;
        vec2 offset = vec2(cos(angle), sin(angle)) * sqrt((float(i) + 0.5) / 8.0) * metre;
        thrown += texture(source, place + offset * 0.1).r;
        crowded += texture(source, place + offset * 0.4).g;
    }
    pixel = vec4(vec3((thrown * 0.62 + crowded * 0.5) / 8.0), 1.0);
}
