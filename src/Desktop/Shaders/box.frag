// Writes nothing: the box only counts the samples that pass the depth test.
out vec4 result;

void main() {
    result = vec4(1.0);
}
