#ifndef CUBIC_GLSL
#define CUBIC_GLSL
// A cubic B-spline over four by four texels, read with four filtered taps. `st` is the point in texels less half a
// texel; `low` and `high` are where to take the taps, in texels, and `near` is the weight of the taps at `low`.
void cubicTaps(vec2 st, out vec2 low, out vec2 high, out vec2 near) {
    vec2 first = floor(st);
    vec2 f = st - first;
    vec2 f2 = f * f;
    vec2 f3 = f2 * f;
    vec2 w1 = (4.0 - 6.0 * f2 + 3.0 * f3) * (1.0 / 6.0);
    vec2 w3 = f3 * (1.0 / 6.0);
    near = (1.0 - 3.0 * f + 3.0 * f2 - f3) * (1.0 / 6.0) + w1;
    low = first - 0.5 + w1 / near;
    high = first + 1.5 + w3 / (1.0 - near);
}
#endif
