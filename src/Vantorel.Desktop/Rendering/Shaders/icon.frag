#version 330
// Finishes a picture: turns it upright, shrinks it, rims it, and gives it plain (not premultiplied) alpha.

in vec2 place;

uniform sampler2D source;
uniform vec2 rimWidth;

out vec4 pixel;

const vec3 rimColour = vec3(0.07, 0.08, 0.16);

void main()
{
    vec2 at = vec2(place.x, 1.0 - place.y);
    vec4 model = texture(source, at);
    float rim = 0.0;
#ifdef RIMMED
    for (int i = 0; i < 16; i++)
    {
        float angle = float(i) * 0.3927;
        rim += texture(source, at + vec2(cos(angle), sin(angle)) * rimWidth).a;
    }
#endif
    rim = min(rim, 1.0) * (1.0 - model.a);
    float cover = model.a + rim;
    pixel = vec4(cover > 0.004 ? (model.rgb + rimColour * rim) / cover : rimColour, cover);
}
